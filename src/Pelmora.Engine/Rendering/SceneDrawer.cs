using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// Walks the scene in draw order: layers sorted by canvas order, each layer depth first in child order,
/// so a later child is drawn in front. The same order, reversed, answers "what is on top" for the pointer.
/// </summary>
public static class SceneDrawer
{
    public static void Draw(IEnumerable<GameObject> roots, IRenderer renderer)
    {
        foreach (var go in InDrawOrder(roots))
            foreach (var c in go.Components)
                if (c is IDrawable d && c.isActiveAndEnabled) d.Draw(renderer);
    }

    /// <summary>Every active object, back to front.</summary>
    public static List<GameObject> InDrawOrder(IEnumerable<GameObject> roots)
    {
        var layers = new List<(int order, int seq, GameObject go)>();
        var seq = 0;
        foreach (var root in roots)
            if (root.activeInHierarchy) layers.Add((root.GetComponent<Canvas>()?.sortingOrder ?? 0, seq++, root));
        for (var i = 0; i < layers.Count; i++) FindOverrides(layers[i].go, layers, ref seq, isLayerTop: true);
        layers.Sort((x, y) => x.order != y.order ? x.order.CompareTo(y.order) : x.seq.CompareTo(y.seq));

        var result = new List<GameObject>();
        foreach (var layer in layers) Walk(layer.go, result, isLayerTop: true);
        return result;
    }

    private static void FindOverrides(GameObject go, List<(int, int, GameObject)> layers, ref int seq, bool isLayerTop)
    {
        foreach (var child in go.transform.children)
        {
            var cg = child.gameObject;
            if (!cg.activeInHierarchy) continue;
            if (cg.GetComponent<Canvas>() is { overrideSorting: true } canvas) layers.Add((canvas.sortingOrder, seq++, cg));
            else FindOverrides(cg, layers, ref seq, false);
        }
    }

    private static void Walk(GameObject go, List<GameObject> result, bool isLayerTop)
    {
        if (!go.activeInHierarchy) return;
        if (!isLayerTop && go.GetComponent<Canvas>() is { overrideSorting: true }) return;
        result.Add(go);
        foreach (var child in go.transform.children) Walk(child.gameObject, result, false);
    }
}
