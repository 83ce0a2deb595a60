using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// Walks the scene in draw order: layers sorted by canvas order, each layer depth first in child order,
/// so a later child is drawn in front. The same order, reversed, answers "what is on top" for the pointer.
/// </summary>
public static class SceneDrawer
{
    public static void Draw(IEnumerable<GameObject> roots, IRenderer renderer) => Draw(InDrawOrder(roots), renderer);

    /// <summary>Every active object, back to front.</summary>
    public static List<GameObject> InDrawOrder(IEnumerable<GameObject> roots)
    {
        var result = new List<GameObject>();
        new DrawOrder().Fill(result, roots);
        return result;
    }

    /// <summary>Draws objects already in draw order; each draws its live drawables in component order.</summary>
    internal static void Draw(List<GameObject> inDrawOrder, IRenderer renderer)
    {
        foreach (var go in inDrawOrder)
            foreach (var c in go.ComponentList)
                if (c is IDrawable d && c.isActiveAndEnabled) d.Draw(renderer);
    }
}
