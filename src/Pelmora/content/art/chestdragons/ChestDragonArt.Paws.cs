using System.Numerics;
using Pelmora.Engine.Rendering;
using static Pelmora.content.art.Sdf;

namespace Pelmora.content.art.chestdragons;

public static partial class ChestDragonArt
{
    /// <summary>A paw gripping an edge: three toes with pale claws over the top; the second paw is its mirror.</summary>
    public static Painter PaintPaw(ChestDragonLook c, bool mirror)
    {
        const int w = PawW * 2;
        var p = new Painter(w, PawH * 2);
        float X(float x) => mirror ? w - x : x;
        p.FillOutlined(Ellipse(X(28), 31, 22, 14), Painter.Vertical(c.main, c.dark, 17, 45), 6);
        foreach (var (x, y) in new[] { (14f, 19f), (28f, 15f), (42f, 19f) })
        {
            p.FillOutlined(Polygon([new Vector2(X(x - 4), y - 3), new Vector2(X(x), y - 13), new Vector2(X(x + 4), y - 3)], 1.5f), Horn, 3);
            p.FillOutlined(Circle(X(x), y, 7.5f), c.main, 5);
        }
        p.Fill(Ellipse(X(22), 27, 6, 3), Shine);
        return p;
    }
}
