/*
 * Draws text blocks with the host font. DrawText gets wrapped lines from the layout cache, places
 * the block in the y-up rectangle and sets a matrix; DrawLines then aligns each line and hands it
 * to raylib, repeatedly for an outline.
 */
using Pelmora.data;
using System.Numerics;
using Raylib_cs;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

public sealed partial class RaylibRenderer
{
    public void DrawText(in TextDraw draw)
    {
        if (string.IsNullOrEmpty(draw.text) || !(draw.fontSize > 0f)) return;
        // A transparent outline counts as none, while transparent letters can still show a visible
        // outline.
        Pelmora.Engine.Rendering.Color? outline = draw.outline is { a: > 0f } o ? o : null;
        if (!(draw.color.a > 0f) && outline == null) return;

        var size = draw.fontSize;
        var lines = Layout(draw.text, size, draw.wrap ? draw.rect.width : float.PositiveInfinity);
        var rect = draw.rect;
        var block = _font.BlockHeight(lines.Count, size);
        // The block's upper edge, y up. With y 100, height 200 and a block of 80, it is 300, 240
        // or 180; the middle case spans 240 down to 160, centred on 200.
        var top = VerticalPart(draw.align) switch
        {
            0 => rect.yMax,
            1 => rect.y + (rect.height + block) / 2f,
            _ => rect.y + block,
        };

        // Text space: the local space with y turned down, where raylib's glyph quads are laid out.
        Span<float> m = stackalloc float[16];
        // Applied left to right: text space to local, local to virtual, virtual to raylib's
        // screen. The two flips cancel, so glyphs stand upright under an unmirrored transform.
        ToRlgl(TextSpaceToLocal * draw.transform * FlipY, m);
        Rlgl.PushMatrix();
        unsafe
        {
            fixed (float* mp = m) Rlgl.MultMatrixf(mp);
        }
        // Every outline first, so one line's outline never covers the letters of the line above.
        if (outline is { } oc) DrawLines(lines, rect, top, draw.align, size, ToRaylib(oc), ring: MathF.Max(1.5f, size * 0.06f));
        if (draw.color.a > 0f) DrawLines(lines, rect, top, draw.align, size, ToRaylib(draw.color), ring: 0f);
        Rlgl.PopMatrix();
    }

    private void DrawLines(List<string> lines, Engine.Scene.Rect rect, float top, TextAlign align, float size,
        Raylib_cs.Color color, float ring)
    {
        // The same spacing LineWidth measures with; a different one would put centred and
        // right-aligned lines off.
        var spacing = _font.Spacing(size);
        // Copies around a circle; a wide ring needs more of them or its corners show steps.
        var copies = ring <= 0f ? 1 : ring <= 2.5f ? 8 : ring <= 6f ? 16 : 24;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // An empty line draws nothing but still takes its step, since the height comes from i.
            if (line.Length == 0) continue;
            var width = _font.LineWidth(line, size);
            var x = HorizontalPart(align) switch
            {
                0 => rect.x,
                1 => rect.x + (rect.width - width) / 2f,
                _ => rect.xMax - width,
            };
            // Negated into y-down text space: top 240 at size 40 puts the second line at -(240 -
            // 46) = -194.
            var at = new Vector2(x, -(top - i * _font.LineStep(size)));
            for (var k = 0; k < copies; k++)
            {
                // Size 50 gives a ring of 3 and so 16 copies, 22.5 degrees apart; plain letters
                // are one copy without offset.
                var angle = k * MathF.Tau / copies;
                var offset = ring <= 0f ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ring;
                Raylib.DrawTextEx(_font.Font, line, at + offset, size, spacing, color);
            }
        }
    }
}
