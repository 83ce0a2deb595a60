using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.maze;

/// <summary>
/// Borders taken off cells wait here, switched off, for the next map that needs one of their kind, so that
/// rebuilding a level makes no new border objects once every kind has been seen often enough.
/// </summary>
internal sealed class borderPool
{
    private readonly World _world;
    private readonly Dictionary<string, Stack<GameObject>> _free = new();
    private GameObject? _shelf;

    public borderPool(World world) => _world = world;

    public int count
    {
        get
        {
            var n = 0;
            foreach (var stack in _free.Values) n += stack.Count;
            return n;
        }
    }

    public void give(string template, GameObject border)
    {
        if (border.IsDestroying || string.IsNullOrEmpty(template)) return;
        if (!_free.TryGetValue(template, out var stack)) _free[template] = stack = new Stack<GameObject>();
        border.transform.SetParent(shelf().transform);
        stack.Push(border);
    }

    /// <summary>A waiting border of that kind moved under <paramref name="parent"/>, or null when none waits.</summary>
    public GameObject? take(string template, Transform parent)
    {
        if (!_free.TryGetValue(template, out var stack)) return null;
        while (stack.Count > 0)
        {
            var border = stack.Pop();
            if (border.IsDestroying) continue;
            border.transform.SetParent(parent);
            reuse(border.transform);
            return border;
        }
        return null;
    }

    /// <summary>Tells every part that cares that its border starts over on another cell.</summary>
    internal static void reuse(Transform t)
    {
        var parts = t.gameObject.Components;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is IPooledBorder p) p.onReuse();
        for (var i = 0; i < t.childCount; i++) reuse(t.GetChild(i));
    }

    // Lives in the scene, switched off, so waiting borders neither draw nor collide, and go with the scene.
    private GameObject shelf()
    {
        if (_shelf is { IsDestroying: false, IsDestroyed: false }) return _shelf;
        _free.Clear();
        _shelf = _world.CreateObject("borderPool");
        _shelf.SetActive(false);
        return _shelf;
    }
}
