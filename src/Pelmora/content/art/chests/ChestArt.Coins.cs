/*
 * Paints two kinds of prize picture, a coin that scales and a snowflake of fixed size, each
 * returned as a named sprite. PaintCoin derives its radii from the requested size, so one routine
 * serves both CoinMap and CoinFlying. PaintSnowflake instead collects capsules in a loop and
 * merges them into one shape before filling.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chests;

public static partial class ChestArt
{
    private static readonly Color GoldLight = Color.FromHex("#FFE76E");
    private static readonly Color GoldDeep = Color.FromHex("#F0A21C");
    private static readonly Color GoldRim = Color.FromHex("#C87912");

    /// <summary>A round gold coin with a raised star, a shine and a twinkle; <paramref name="size"/> pixels across.</summary>
    private static Sprite PaintCoin(string name, int size)
    {
        var p = new Painter(size, size);
        var c = size / 2f;
        // Five pixels of margin leave room for the shadow, which sits 3 lower: at size 104 the
        // radius is 47 and the shadow ends at y 102.
        var r = c - 5;
        p.Fill(Sdf.Circle(c, c + 3, r), Shadow);
        p.FillOutlined(Sdf.Circle(c, c, r), Painter.Vertical(GoldLight, GoldDeep, c - r, c + r), size >= 96 ? 8 : 7);
        p.Fill(Sdf.Circle(c, c, r * 0.68f), GoldRim);
        p.Fill(Sdf.Circle(c, c + 1, r * 0.6f), Painter.Vertical(GoldDeep, GoldLight, c - r, c + r));
        p.Fill(Sdf.Star(c, c + 1, r * 0.42f, r * 0.19f, 5, 1.5f), (_, _) => Color.FromHex("#FFF3A6"), 3, GoldRim);
        p.Fill(Sdf.Ellipse(c - r * 0.38f, c - r * 0.5f, r * 0.28f, r * 0.13f), Shine);
        p.Fill(Sdf.Star(c + r * 0.62f, c - r * 0.62f, r * 0.26f, r * 0.08f, 4), Color.white);
        return p.ToSprite(name);
    }

    /// <summary>The trap's six-armed snowflake, icy white with the house outline.</summary>
    private static Sprite PaintSnowflake()
    {
        var p = new Painter(120, 120);
        var arms = new List<Sdf.Shape>();
        for (var i = 0; i < 6; i++)
        {
            // Arms are 60 degrees apart, and the quarter turn taken off makes the first point up,
            // since y grows downwards.
            var a = i * MathF.PI / 3 - MathF.PI / 2;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X);
            var o = new Vector2(60, 60);
            arms.Add(Sdf.Capsule(o, o + dir * 44, 6));
            var mid = o + dir * 28;
            arms.Add(Sdf.Capsule(mid, mid + (dir + side) * 11, 4.5f));
            arms.Add(Sdf.Capsule(mid, mid + (dir - side) * 11, 4.5f));
        }
        arms.Add(Sdf.Circle(60, 60, 12));
        var flake = Sdf.Union(arms.ToArray());
        // Arms reach 44 + 6 + 4 = 54 pixels from the centre, and the shadow 57 below it, inside
        // the canvas's 60.
        p.Fill(Sdf.Grown(Sdf.Moved(flake, 0, 3), 4), Shadow);
        p.Fill(Sdf.Grown(flake, 4), Painter.Radial(Color.white, Color.FromHex("#8FE3FF"), 60, 60, 56), 6);
        p.Fill(Sdf.Circle(60, 60, 5), Color.white);
        return p.ToSprite(Snowflake);
    }
}
