using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// Puts the scene in draw order (see <see cref="SceneDrawer"/>) into a list it is handed. It keeps its working
/// list of layers between calls, so ordering the scene every frame makes no garbage.
/// </summary>
internal sealed class DrawOrder
{
    private readonly List<(int order, int seq, GameObject go)> _layers = new();

    /// <summary>The kept roots, then the active scene's.</summary>
    public void Fill(List<GameObject> result, List<Transform> kept, List<Transform> active)
    {
        foreach (var root in kept) AddLayer(root.gameObject);
        foreach (var root in active) AddLayer(root.gameObject);
        Finish(result);
    }

    public void Fill(List<GameObject> result, IEnumerable<GameObject> roots)
    {
        foreach (var root in roots) AddLayer(root);
        Finish(result);
    }

    private void AddLayer(GameObject root)
    {
        if (root.activeInHierarchy) _layers.Add((root.GetComponent<Canvas>()?.sortingOrder ?? 0, _layers.Count, root));
    }

    private void Finish(List<GameObject> result)
    {
        for (var i = 0; i < _layers.Count; i++) FindOverrides(_layers[i].go);
        _layers.Sort(static (x, y) => x.order != y.order ? x.order.CompareTo(y.order) : x.seq.CompareTo(y.seq));
        result.Clear();
        foreach (var layer in _layers) Walk(layer.go, result, isLayerTop: true);
        // Holds no objects between frames.
        _layers.Clear();
    }

    private void FindOverrides(GameObject go)
    {
        foreach (var child in go.transform.ChildList)
        {
            var cg = child.gameObject;
            if (!cg.activeInHierarchy) continue;
            if (cg.GetComponent<Canvas>() is { overrideSorting: true } canvas) _layers.Add((canvas.sortingOrder, _layers.Count, cg));
            else FindOverrides(cg);
        }
    }

    private static void Walk(GameObject go, List<GameObject> result, bool isLayerTop)
    {
        if (!go.activeInHierarchy) return;
        if (!isLayerTop && go.GetComponent<Canvas>() is { overrideSorting: true }) return;
        result.Add(go);
        foreach (var child in go.transform.ChildList) Walk(child.gameObject, result, false);
    }
}
