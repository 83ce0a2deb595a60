/*
 * Paints the achievement icons and registers them under the names in AchievementIcons. The
 * registrar pairs names with painter methods by position and wraps each pair in a factory. That
 * factory makes a 200 x 200 Painter, passes it through the method and turns the result into a
 * sprite, which is why the methods return the Painter they were given. Within a method the drawing
 * order is the depth order, and y grows downwards.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

public static partial class MetaArt
{
    /// <summary>The icon of each achievement kind, by the names the new player's record gives them.</summary>
    public static readonly string[] AchievementIcons =
    [
        "achive/useWall", "achive/steps", "achive/destroyWall", "achive/useOfProtection", "achive/openPerson",
        "achive/openChest", "achive/escapedDragon", "achive/freezedEnemy", "achive/enemyOnFire",
    ];

    /// <summary>
    /// Position is the only link between a name and its picture: index 5 joins "achive/openChest"
    /// to Chest. Add, remove or move an entry in both arrays together; a name without a painter at
    /// its index would throw here, and a painter past the last name would never be registered.
    /// </summary>
    private static void RegisterAchievementIcons(ContentRegistry content)
    {
        Func<Painter, Painter>[] painters =
        [
            Wall, Steps, BrokenWall, Shield, Friend, Chest, Escape, Snowflake, Flame,
        ];
        for (var i = 0; i < AchievementIcons.Length; i++)
        {
            // Both locals belong to one pass of the loop, so each factory keeps its own name and
            // method. Reading the arrays with i inside the lambda would see the loop's final value
            // instead.
            var name = AchievementIcons[i];
            var paint = painters[i];
            content.RegisterSharedSprite(name, () => paint(new Painter(200, 200)).ToSprite(name));
        }
    }

    private static readonly Color Brick = Color.FromHex("#F08A5D");
    private static readonly Color BrickDeep = Color.FromHex("#C4572E");

    private static Painter Wall(Painter p)
    {
        p.Fill(Sdf.RoundRect(20, 46, 160, 140, 16), Shadow);
        // Columns start at -1 so that the shifted middle row has a brick to fill its left end.
        for (var row = 0; row < 3; row++)
            for (var col = -1; col < 3; col++)
            {
                // Bricks are 52 wide on a step of 54, and odd rows shift by half a step. Each is
                // then cut to the span 22 to 178: in row 1, column -1 starts at -5 and is cut to
                // 22..47, while column 2 is cut to 157..178.
                var x = 22 + col * 54 + (row % 2) * 27;
                var x0 = Math.Max(22, x);
                var x1 = Math.Min(178, x + 52);
                // Drops slivers and negative widths. Row 0, column -1 would run from 22 to 20, a
                // width of -2; the cut pieces of row 1, 25 and 21 wide, just pass.
                if (x1 - x0 < 20) continue;
                p.FillOutlined(Sdf.RoundRect(x0, 40 + row * 46, x1 - x0, 44, 9), Painter.Vertical(Brick, BrickDeep, 40 + row * 46, 84 + row * 46), 6);
            }
        p.Fill(Sdf.RoundRect(34, 48, 30, 8, 4), Shine);
        return p;
    }

    private static Painter Steps(Painter p)
    {
        foreach (var (x, y, turn) in new[] { (66f, 132f, -14f), (132f, 70f, 14f) })
        {
            // The sole and heel are built round (0, 0) and only then turned and placed, so x and y
            // are the centre of the sole, not a corner.
            var foot = Sdf.Turned(Sdf.Union(Sdf.Ellipse(0, 0, 24, 34), Sdf.Ellipse(0, 44, 17, 16)), x, y, turn);
            p.Fill(Sdf.Moved(foot, 0, 5), Shadow);
            p.FillOutlined(foot, Painter.Vertical(Color.FromHex("#8FE3FF"), Color.FromHex("#3C9FE8"), y - 34, y + 60), 6);
            // The toes take the same x, y and turn as the foot, which keeps them attached to it.
            // The Abs term lowers the outer two by 6: their heights are -40, -46 and -40.
            for (var t = 0; t < 3; t++)
                p.FillOutlined(Sdf.Turned(Sdf.Circle(-14 + t * 14, -46 + MathF.Abs(t - 1) * 6, 8), x, y, turn), Color.FromHex("#8FE3FF"), 5);
        }
        return p;
    }

    private static Painter BrokenWall(Painter p)
    {
        p.FillOutlined(Sdf.RoundRect(20, 112, 70, 68, 10), Painter.Vertical(Brick, BrickDeep, 112, 180), 6);
        p.FillOutlined(Sdf.Turned(Sdf.RoundRect(-37, -26, 74, 52, 10), 140, 150, 16), Painter.Vertical(Brick, BrickDeep, 128, 180), 6);
        // The bomb comes after the bricks so that it sits in front of them; its shadow falls
        // across them too.
        p.Fill(Sdf.Circle(110, 82, 46), Shadow);
        p.FillOutlined(Sdf.Circle(104, 78, 46), Painter.Vertical(Color.FromHex("#6C6A8C"), Color.FromHex("#2F2C48"), 32, 124), 7);
        p.FillOutlined(Sdf.RoundRect(118, 18, 22, 30, 6), Color.FromHex("#9C98B8"), 6);
        p.Fill(Sdf.Star(142, 18, 20, 8, 6, 2), Color.FromHex("#FFD84D"));
        p.Fill(Sdf.Ellipse(86, 60, 14, 8), Shine);
        return p;
    }

    private static Painter Shield(Painter p)
    {
        // One shape serves both shadow and body, so a change to the outline keeps the two matched.
        var shield = Sdf.Polygon(UiArt.Points(100, 18, 172, 44, 164, 118, 100, 184, 36, 118, 28, 44), 18);
        p.Fill(Sdf.Moved(shield, 0, 6), Shadow);
        p.FillOutlined(shield, Painter.Vertical(Color.FromHex("#9CF0FF"), Color.FromHex("#34A8E8"), 18, 184), 8);
        p.FillOutlined(Sdf.Star(100, 98, 40, 18, 5, 4), Color.white, 6);
        p.Fill(Sdf.RoundRect(52, 44, 30, 12, 6), Shine);
        return p;
    }

    private static Painter Friend(Painter p)
    {
        p.Fill(Sdf.Ellipse(100, 176, 66, 12), Shadow);
        p.FillOutlined(Sdf.Circle(100, 104, 70), Painter.Vertical(Color.FromHex("#FFC2E0"), Color.FromHex("#FF7FB5"), 34, 174), 8);
        p.Fill(Sdf.Circle(76, 94, 10), Painter.Ink);
        p.Fill(Sdf.Circle(124, 94, 10), Painter.Ink);
        p.Fill(Sdf.Circle(79, 90, 3.5f), Color.white);
        p.Fill(Sdf.Circle(127, 90, 3.5f), Color.white);
        // The smile is a ring cut by a half-plane. 118 - y is negative, which means inside, only
        // below y = 118, so just the lower arc remains, reaching down to 116 + 22 + 5 = 143.
        p.Fill(Sdf.Intersect(Sdf.Shell(Sdf.Circle(100, 116, 22), 5), Sdf.Of((_, y) => 118 - y)), Painter.Ink);
        p.Fill(Sdf.Ellipse(60, 122, 12, 7), Color.FromHex("#FF5C9A80"));
        p.Fill(Sdf.Ellipse(140, 122, 12, 7), Color.FromHex("#FF5C9A80"));
        p.FillOutlined(Heart(160, 44, 26), Color.FromHex("#FF4F6E"), 5);
        p.Fill(Sdf.Ellipse(74, 58, 18, 8), Shine);
        return p;
    }

    /// <summary>
    /// Two round lobes over a triangle that points down, all scaled by r. With r = 26 at (160, 44)
    /// the lobes have a radius of 14.3 and the tip lies at y = 75.2.
    /// </summary>
    private static Sdf.Shape Heart(float cx, float cy, float r) => Sdf.Union(
        Sdf.Circle(cx - r * 0.5f, cy, r * 0.55f), Sdf.Circle(cx + r * 0.5f, cy, r * 0.55f),
        Sdf.Polygon(UiArt.Points(cx - r * 1.02f, cy + r * 0.1f, cx + r * 1.02f, cy + r * 0.1f, cx, cy + r * 1.2f), 3));

    private static Painter Chest(Painter p)
    {
        p.Fill(Sdf.RoundRect(26, 96, 152, 92, 16), Shadow);
        p.FillOutlined(Sdf.Turned(Sdf.RoundRect(-72, -24, 144, 48, 20), 96, 62, -12), Painter.Vertical(Color.FromHex("#D9975A"), Color.FromHex("#A0602E"), 30, 84), 7);
        // The coins go between lid and box: they cover the lid's lower edge, and the box, whose
        // top is at 92, then hides their lower parts so they seem to lie inside.
        foreach (var (x, y) in new[] { (72f, 84f), (104f, 76f), (134f, 86f), (88f, 96f), (120f, 98f) })
            p.FillOutlined(Sdf.Circle(x, y, 16), Painter.Vertical(Gold, GoldDeep, y - 16, y + 16), 5);
        p.FillOutlined(Sdf.RoundRect(26, 92, 148, 90, 14), Painter.Vertical(Color.FromHex("#D9975A"), Color.FromHex("#A0602E"), 92, 182), 7);
        p.Fill(Sdf.RoundRect(26, 112, 148, 16, 0), Painter.Vertical(Gold, GoldDeep, 112, 128));
        p.FillOutlined(Sdf.RoundRect(88, 104, 24, 32, 6), Painter.Vertical(Gold, GoldDeep, 104, 136), 5);
        p.Fill(Sdf.Star(166, 48, 16, 6, 4), Color.white);
        return p;
    }

    private static Painter Escape(Painter p)
    {
        // A winged shoe racing away from a puff of fire.
        p.FillOutlined(Sdf.Union(Sdf.Circle(40, 138, 26), Sdf.Circle(62, 118, 20), Sdf.Circle(34, 108, 16)),
            Painter.Vertical(Color.FromHex("#FFE27A"), Color.FromHex("#FF8A3D"), 90, 164), 6);
        var shoe = Sdf.Union(Sdf.RoundRect(84, 112, 92, 44, 22), Sdf.RoundRect(92, 70, 44, 70, 18));
        p.Fill(Sdf.Moved(shoe, 0, 6), Shadow);
        p.FillOutlined(shoe, Painter.Vertical(Color.FromHex("#7FE08A"), Color.FromHex("#2FA85A"), 70, 156), 7);
        p.FillOutlined(Sdf.RoundRect(80, 146, 100, 18, 9), Color.white, 6);
        p.FillOutlined(Sdf.Polygon(UiArt.Points(126, 78, 176, 44, 184, 62, 168, 82, 136, 94), 6), Color.white, 6);
        p.Fill(Sdf.RoundRect(100, 80, 12, 28, 6), Shine);
        return p;
    }

    private static Painter Snowflake(Painter p)
    {
        var arms = new List<Sdf.Shape>();
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            var tip = new Vector2(100 + 78 * MathF.Cos(a), 100 + 78 * MathF.Sin(a));
            var mid = new Vector2(100 + 46 * MathF.Cos(a), 100 + 46 * MathF.Sin(a));
            // Each arm runs from the centre to a tip 78 away, with two twigs of 26 leaving it at
            // 46, turned 0.7 radians (about 40 degrees) to either side. For i = 0 the tip is (178,
            // 100) and the fork (146, 100).
            arms.Add(Sdf.Capsule(new Vector2(100, 100), tip, 9));
            foreach (var side in new[] { -0.7f, 0.7f })
                arms.Add(Sdf.Capsule(mid, new Vector2(mid.X + 26 * MathF.Cos(a + side), mid.Y + 26 * MathF.Sin(a + side)), 7));
        }
        // Joining the arms first gives the flake one outline; outlining them singly would draw ink
        // across the centre and the forks.
        var flake = Sdf.Union(arms.ToArray());
        p.Fill(Sdf.Moved(flake, 0, 5), Shadow);
        p.FillOutlined(Sdf.Grown(flake, 3), Painter.Vertical(Color.FromHex("#E8FBFF"), Color.FromHex("#7FD3FF"), 20, 180), 6);
        return p;
    }

    private static Painter Flame(Painter p)
    {
        var outer = Sdf.Union(Sdf.Circle(100, 128, 58), Sdf.Polygon(UiArt.Points(46, 116, 100, 12, 154, 116), 10), Sdf.Polygon(UiArt.Points(120, 90, 164, 40, 156, 120), 8));
        p.Fill(Sdf.Moved(outer, 0, 6), Shadow);
        p.FillOutlined(outer, Painter.Vertical(Color.FromHex("#FFB347"), Color.FromHex("#F0442E"), 12, 186), 8);
        // The inner flame has no outline and stays within the outer one, ending at 174 against
        // 186.
        var inner = Sdf.Union(Sdf.Circle(100, 142, 32), Sdf.Polygon(UiArt.Points(70, 134, 102, 66, 130, 134), 8));
        p.Fill(inner, Painter.Vertical(Color.FromHex("#FFF6A8"), Color.FromHex("#FFC93C"), 66, 174));
        p.Fill(Sdf.Ellipse(80, 110, 8, 14), Shine);
        return p;
    }
}
