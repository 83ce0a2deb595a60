using System.Numerics;
using Raylib_cs;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

public sealed partial class RaylibRenderer
{
    private const int MaxCachedLayouts = 1024;

    private readonly Dictionary<(string text, float size, float width), List<string>> _layouts = new();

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

    private List<string> Layout(string text, float size, float width)
    {
        var key = (text, size, width);
        if (_layouts.TryGetValue(key, out var lines)) return lines;
        if (_layouts.Count >= MaxCachedLayouts) _layouts.Clear();
        lines = TextLayout.Lines(text, width, line => _font.LineWidth(line, size));
        _layouts[key] = lines;
        return lines;
    }

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    private static int VerticalPart(TextAlign align) => (int)align / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int HorizontalPart(TextAlign align) => (int)align % 3;

    private static readonly Matrix3x2 TextSpaceToLocal = new(1, 0, 0, -1, 0, 0);

    /// <summary>An affine 2D map as rlgl's column-major 4 x 4.</summary>
    private static void ToRlgl(in Matrix3x2 a, Span<float> m)
    {
        m.Clear();
        m[0] = a.M11; m[1] = a.M12;
        m[4] = a.M21; m[5] = a.M22;
        m[10] = 1f;
        m[12] = a.M31; m[13] = a.M32; m[15] = 1f;
    }
}
