using System.Numerics;
using Pelmora.Engine.Memory;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    private readonly ListPool<Component> _components = new();
    private IReadOnlyList<GameObject> _drawOrder = Array.Empty<GameObject>();

    /// <summary>
    /// Every object with a raycast target under the point, topmost first. It looks at what was drawn
    /// last frame, as it stands now: objects hidden or being destroyed since then are left out.
    /// </summary>
    public List<GameObject> RaycastAll(Vector2 point)
    {
        var hits = new List<GameObject>();
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
            if (IsHit(_drawOrder[i], point)) hits.Add(_drawOrder[i]);
        return hits;
    }

    /// <summary>Whether any screen element lies under the point.</summary>
    public bool IsOverElement(Vector2 point) => TopHit(point) != null;

    private GameObject? TopHit(Vector2 point)
    {
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
            if (IsHit(_drawOrder[i], point)) return _drawOrder[i];
        return null;
    }

    private static bool IsHit(GameObject go, Vector2 point)
    {
        if (go.IsDestroying || !go.activeInHierarchy) return false;
        foreach (var c in go.ComponentList)
            if (c is Graphic g && g.IsHitBy(point)) return true;
        return false;
    }

    /// <summary>The nearest object, the start or one of its ancestors, with a live handler of this kind.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t != null; t = t.parent)
            if (HasHandler<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        if (go.IsDestroying) return false;
        foreach (var c in go.ComponentList)
            if (c is T && c.isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Hands the event to every live handler on the object; a hidden or destroyed one gets nothing.</summary>
    private void Deliver<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> send) where T : class
    {
        if (go == null) return;
        // A copy: a handler may add or remove components on the object.
        var components = _components.Rent(go.ComponentList);
        foreach (var c in components)
        {
            if (go.IsDestroying || c is not T handler || !c.isActiveAndEnabled) continue;
            data.ClearUsed();
            send(handler, data);
        }
        _components.Return(components);
    }
}
