/*
 * Keeps the root lists of the scenes in step as objects move. Transform calls in here when a
 * parentless object is added, removed or reordered, and SceneOf picks the list from the object's
 * own scene field. A root therefore has to leave its old list before that field changes.
 */
namespace Pelmora.Engine.Scene;

public sealed partial class ObjectRegistry
{
    /// <summary>
    /// An object with no scene, or whose scene is unloaded, counts as part of the active one.
    /// </summary>
    private SceneInstance SceneOf(Transform root) =>
        root.gameObject.scene is { IsLoaded: true } s ? s : Active;

    internal int RootIndex(Transform t) => SceneOf(t).Roots.IndexOf(t);

    internal void SetRootIndex(Transform t, int index)
    {
        DrawOrderChanges++;
        var roots = SceneOf(t).Roots;
        roots.Remove(t);
        roots.Insert(Math.Clamp(index, 0, roots.Count), t);
    }

    internal void RemoveRoot(Transform t)
    {
        DrawOrderChanges++;
        SceneOf(t).Roots.Remove(t);
    }

    internal void AddRoot(Transform t)
    {
        DrawOrderChanges++;
        var scene = SceneOf(t);
        t.gameObject.scene = scene;
        scene.Roots.Add(t);
    }

    internal void OnReparented(GameObject go)
    {
        DrawOrderChanges++;
        if (go.transform.parent != null) SetScene(go, go.transform.parent.gameObject.scene);
    }

    private static void SetScene(GameObject go, SceneInstance? scene)
    {
        go.scene = scene;
        foreach (var child in go.transform.ChildList) SetScene(child.gameObject, scene);
    }

    /// <summary>Keeps a root object (and everything under it) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        DrawOrderChanges++;
        var root = go.transform.root;
        // Must run before SetScene, or SceneOf would already answer Persistent. A root that is
        // kept already just moves to the end.
        SceneOf(root).Roots.Remove(root);
        SetScene(root.gameObject, Persistent);
        Persistent.Roots.Add(root);
    }

    /// <summary>Roots in draw order: the kept objects first, then the active scene.</summary>
    public IEnumerable<GameObject> AllRoots()
    {
        // The copies let a caller change roots while looping; the active list is copied only when
        // the loop reaches it.
        foreach (var r in Persistent.Roots.ToArray()) yield return r.gameObject;
        foreach (var r in Active.Roots.ToArray()) yield return r.gameObject;
    }
}
