using System.Numerics;
using Raylib_cs;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

public sealed partial class RaylibRenderer
{
    public void DrawText(in TextDraw draw)
    {
        if (string.IsNullOrEmpty(draw.text) || !(draw.fontSize > 0f)) return;
        Pelmora.Engine.Rendering.Color? outline = draw.outline is { a: > 0f } o ? o : null;
        if (!(draw.color.a > 0f) && outline == null) return;

        var size = draw.fontSize;
        var lines = Layout(draw.text, size, draw.wrap ? draw.rect.width : float.PositiveInfinity);
        var rect = draw.rect;
        var block = _font.BlockHeight(lines.Count, size);
        var top = VerticalPart(draw.align) switch
        {
            0 => rect.yMax,
            1 => rect.y + (rect.height + block) / 2f,
            _ => rect.y + block,
        };

        // Text space: the local space with y turned down, where raylib's glyph quads are laid out.
        Span<float> m = stackalloc float[16];
        ToRlgl(TextSpaceToLocal * draw.transform * FlipY, m);
        Rlgl.PushMatrix();
        unsafe
        {
            fixed (float* mp = m) Rlgl.MultMatrixf(mp);
        }
        var spacing = _font.Spacing(size);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var width = _font.LineWidth(line, size);
            var x = HorizontalPart(draw.align) switch
            {
                0 => rect.x,
                1 => rect.x + (rect.width - width) / 2f,
                _ => rect.xMax - width,
            };
            var at = new Vector2(x, -(top - i * _font.LineStep(size)));
            if (outline is { } oc)
            {
                var ring = MathF.Max(1.5f, size * 0.06f);
                // Copies around a circle; a wide ring needs more of them or its corners show steps.
                var copies = ring <= 2.5f ? 8 : ring <= 6f ? 16 : 24;
                var c = ToRaylib(oc);
                for (var k = 0; k < copies; k++)
                {
                    var angle = k * MathF.Tau / copies;
                    var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ring;
                    Raylib.DrawTextEx(_font.Font, line, at + offset, size, spacing, c);
                }
            }
            if (draw.color.a > 0f) Raylib.DrawTextEx(_font.Font, line, at, size, spacing, ToRaylib(draw.color));
        }
        Rlgl.PopMatrix();
    }
}
