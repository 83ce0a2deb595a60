/*
 * Registers five spell icons and paints three of them, the wall, the shield and the ice;
 * PaintFireball and PaintBomb complete the set. RegisterSpellIcons goes through RegisterMissing,
 * so an icon whose name the registry already has keeps its present picture. The painters here each
 * start a fresh square canvas, put shadows beneath the outlined shapes and highlights on top, and
 * return a sprite under the name it was registered with.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

public static partial class ChestArt
{
    public const string IcoWall = "ico/spell/wall";
    public const string IcoProtection = "ico/spell/protection";
    public const string IcoFrozzen = "ico/spell/frozzen";
    public const string IcoFireball = "ico/spell/fireball";
    public const string IcoBomb = "ico/spell/bomb";

    /// <summary>
    /// Shape coordinates in the icon painters are written for 200 pixels, so changing this alone
    /// resizes the canvas but not the drawing.
    /// </summary>
    private const int IconSize = 200;

    private static void RegisterSpellIcons(ContentRegistry content)
    {
        RegisterMissing(content, IcoWall, PaintWall);
        RegisterMissing(content, IcoProtection, PaintProtection);
        RegisterMissing(content, IcoFrozzen, PaintFrozzen);
        RegisterMissing(content, IcoFireball, PaintFireball);
        RegisterMissing(content, IcoBomb, PaintBomb);
    }

    /// <summary>Three rows of rounded bricks.</summary>
    private static Sprite PaintWall()
    {
        var p = new Painter(IconSize, IconSize);
        p.Fill(Sdf.RoundRect(22, 48, 156, 136, 18), Shadow);
        var rows = new[] { (y: 40f, xs: new[] { 22f, 100f }), (y: 86f, xs: new[] { 0f, 60f, 138f }), (y: 132f, xs: new[] { 22f, 100f }) };
        foreach (var (y, xs) in rows)
            foreach (var x in xs)
            {
                // Bricks are clipped to x 22 to 178. In the middle row, 0 becomes a short brick
                // from 22 to 62, 60 runs a full 78 to 138, and 138 is cut from 200 to 178, which
                // staggers the joints against the rows of two.
                var x0 = MathF.Max(x, 22);
                var x1 = MathF.Min(x + (xs.Length == 3 && x != 60 ? 62 : 78), 178);
                p.FillOutlined(Sdf.RoundRect(x0, y, x1 - x0, 46, 12), Painter.Vertical(Color.FromHex("#FFA867"), Color.FromHex("#D9542E"), y, y + 46), 7);
                p.Fill(Sdf.RoundRect(x0 + 10, y + 9, (x1 - x0) * 0.45f, 7, 3.5f), SoftShine);
            }
        return p.ToSprite(IcoWall);
    }

    private static Sprite PaintProtection()
    {
        var p = new Painter(IconSize, IconSize);
        var shield = Sdf.Polygon(UiArt.Points(100, 20, 172, 46, 166, 118, 100, 182, 34, 118, 28, 46), 10);
        p.Fill(Sdf.Moved(shield, 0, 6), Shadow);
        p.FillOutlined(shield, Painter.Vertical(Color.FromHex("#9AE6FF"), Color.FromHex("#2F86E0"), 20, 182));
        p.Fill(Sdf.Polygon(UiArt.Points(100, 42, 150, 60, 146, 112, 100, 158), 4), Color.FromHex("#FFFFFF40"));
        p.Fill(Sdf.Star(100, 100, 40, 17, 5, 3), (_, _) => Color.white, 6);
        p.Fill(Sdf.Ellipse(62, 56, 16, 7), Shine);
        return p.ToSprite(IcoProtection);
    }

    /// <summary>The ice blast: a cluster of ice shards.</summary>
    private static Sprite PaintFrozzen()
    {
        var p = new Painter(IconSize, IconSize);
        var ice = Painter.Vertical(Color.FromHex("#E8FBFF"), Color.FromHex("#56C4F0"), 20, 180);
        // A shard is a diamond, widest halfway down: Shard(58, 70, 176, 30) reaches x 28 and 88 at
        // y 123.
        Sdf.Shape Shard(float cx, float top, float bottom, float half) =>
            Sdf.Polygon(UiArt.Points(cx, top, cx + half, (top + bottom) / 2, cx, bottom, cx - half, (top + bottom) / 2), 6);
        // The tall middle shard comes last so it stands in front of the side ones.
        foreach (var s in new[] { Shard(58, 70, 176, 30), Shard(146, 64, 174, 30), Shard(100, 18, 182, 40) })
        {
            p.Fill(Sdf.Moved(s, 0, 5), Shadow);
            p.FillOutlined(s, ice, 7);
        }
        p.Fill(Sdf.Capsule(new Vector2(90, 50), new Vector2(84, 110), 5), Shine);
        p.Fill(Sdf.Star(150, 40, 13, 4, 4), Color.white);
        return p.ToSprite(IcoFrozzen);
    }
}
