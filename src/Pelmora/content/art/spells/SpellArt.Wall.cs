/*
 * Paints a brick wall of any size in bricks: a shadow, a mortar slab, then the bricks row by row.
 * Register calls it twice, with 5 by 2 for the horizontal wall and 2 by 5 for the vertical one,
 * passing the key as the sprite's name.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

public static partial class SpellArt
{
    public const int BrickW = 44, BrickH = 32, Gap = 5;

    /// <summary>A cute wall of rounded bricks, <paramref name="across"/> bricks wide and <paramref name="rows"/> high, rows staggered.</summary>
    private static Sprite PaintWall(string name, int across, int rows)
    {
        const int pad = 10;
        var w = across * BrickW + pad * 2;
        // The extra 6 makes room for the shadow below; 5 by 2 bricks give a canvas of 240 by 90.
        var h = rows * BrickH + pad * 2 + 6;
        var p = new Painter(w, h);
        p.Fill(Sdf.RoundRect(pad, pad + 6, w - pad * 2, h - pad * 2 - 6, 12), Shadow);
        p.FillOutlined(Sdf.RoundRect(pad - 2, pad - 2, w - pad * 2 + 4, h - pad * 2 - 2, 12), Color.FromHex("#B8664A"), 7);
        for (var r = 0; r < rows; r++)
        {
            var y = pad + r * BrickH;
            var shift = r % 2 == 0 ? 0 : BrickW / 2f;
            // Odd rows start half a brick early and are clipped to the wall. With 5 across, x runs
            // from -12 to 208, giving four whole bricks and a 17 wide piece at each end.
            for (var x = pad - shift; x < w - pad; x += BrickW)
            {
                var x0 = MathF.Max(x, pad) + Gap / 2f;
                var x1 = MathF.Min(x + BrickW, w - pad) - Gap / 2f;
                // Drops clipped pieces too narrow to draw as a brick; the 17 wide halves stay.
                if (x1 - x0 < 8) continue;
                var top = y + Gap / 2f;
                p.FillOutlined(Sdf.RoundRect(x0, top, x1 - x0, BrickH - Gap, 8),
                    Painter.Vertical(Color.FromHex("#FFB27A"), Color.FromHex("#E0603A"), top, top + BrickH - Gap), 5);
                p.Fill(Sdf.RoundRect(x0 + 5, top + 5, (x1 - x0) * 0.45f, 4, 2), SoftShine);
            }
        }
        return p.ToSprite(name);
    }
}
