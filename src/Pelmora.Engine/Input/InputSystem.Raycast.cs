using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    private IReadOnlyList<GameObject> _drawOrder = Array.Empty<GameObject>();

    /// <summary>
    /// Every object with a raycast target under the point, topmost first. It looks at what was drawn
    /// last frame, as it stands now: objects hidden or being destroyed since then are left out.
    /// </summary>
    public List<GameObject> RaycastAll(Vector2 point) => Hits(point).ToList();

    /// <summary>Whether any screen element lies under the point.</summary>
    public bool IsOverElement(Vector2 point) => TopHit(point) != null;

    private GameObject? TopHit(Vector2 point) => Hits(point).FirstOrDefault();

    private IEnumerable<GameObject> Hits(Vector2 point)
    {
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var go = _drawOrder[i];
            if (go.IsDestroying || !go.activeInHierarchy) continue;
            foreach (var c in go.Components)
                if (c is Graphic g && g.IsHitBy(point))
                {
                    yield return go;
                    break;
                }
        }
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
        foreach (var c in go.Components)
            if (c is T && c.isActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Hands the event to every live handler on the object; a hidden or destroyed one gets nothing.</summary>
    private static void Deliver<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> send) where T : class
    {
        if (go == null) return;
        foreach (var c in go.Components.ToArray())
        {
            if (go.IsDestroying || c is not T handler || !c.isActiveAndEnabled) continue;
            data.ClearUsed();
            send(handler, data);
        }
    }
}
