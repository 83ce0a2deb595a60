/*
 * Finds components around an object: downwards by recursion, parent before children in child
 * order, and upwards along the parent chain. The downward searches stop at an inactive object, and
 * so skip its whole subtree, unless inactive ones are asked for. Components already marked
 * destroyed are passed over.
 */
namespace Pelmora.Engine.Scene;

public sealed partial class GameObject
{
    /// <summary>Depth first, this object included; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.ChildList)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;
    }

    /// <summary>
    /// Fills the one list handed down the recursion, and takes every match on an object where
    /// GetComponent would stop at the first.
    /// </summary>
    private static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy) return;
        foreach (var c in go._components)
            if (c is T t && !c.Destroyed) list.Add(t);
        foreach (var child in go.transform.ChildList) Collect(child.gameObject, list, includeInactive);
    }

    /// <summary>
    /// Starts with this object itself and ignores the active flag; the nearest match wins.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The descendant with this name, searched depth first (a path "a/b" walks down by names).</summary>
    public GameObject? Find(string path) => transform.Find(path)?.gameObject;
}
