using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.Pictures;

public sealed partial class SoftRenderer
{
    /// <summary>With text boxes on, a box of the text's colour where the letters would stand, in its outline.</summary>
    public void DrawText(in TextDraw t)
    {
        if (!textBoxes) return;
        var w = MathF.Min(t.rect.width, t.text.Length * t.fontSize * 0.55f);
        var h = MathF.Min(t.rect.height, t.fontSize * 0.72f);
        var col = (int)t.align % 3;
        var row = (int)t.align / 3;
        var x = col == 0 ? t.rect.x : col == 1 ? t.rect.center.X - w / 2 : t.rect.xMax - w;
        var y = row == 0 ? t.rect.yMax - h : row == 1 ? t.rect.center.Y - h / 2 : t.rect.y;
        if (t.outline is { } o) Quad(t.transform, new Rect(x - 3, y - 3, w + 6, h + 6), o.a, (_, _) => o);
        var c = t.color;
        Quad(t.transform, new Rect(x, y, w, h), c.a, (_, _) => c);
    }
}
