using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.buildings;

/// <summary>The start: a round little house with a red roof, a warm window and an open door to walk out of.</summary>
public static class StartHouseArt
{
    public const string NAME = "building/start/house";
    public const int W = 280, H = 290;

    public static Sprite Paint()
    {
        var p = new Painter(W, H);
        var ink = Painter.Ink;
        p.Fill(Sdf.Ellipse(140, 268, 118, 18), ink.WithAlpha(0.28f));
        // Chimney behind the roof, with a puff of smoke.
        p.FillOutlined(Sdf.RoundRect(184, 40, 34, 70, 8), Painter.Vertical(Color.FromHex("#D9735E"), Color.FromHex("#A84D3E"), 40, 110));
        p.FillOutlined(Sdf.Union(Sdf.Circle(214, 26, 14), Sdf.Circle(232, 16, 10)), Color.FromHex("#F4F1FF"), 6);
        // Walls.
        p.FillOutlined(Sdf.RoundRect(46, 126, 188, 140, 22),
            Painter.Vertical(Color.FromHex("#FFF4DA"), Color.FromHex("#F2D7A6"), 126, 266));
        p.Fill(Sdf.RoundRect(58, 246, 164, 12, 6), Color.FromHex("#D9B57E"));
        // Roof: a big rounded triangle overhanging the walls, with a shine.
        var roof = Sdf.Polygon([new Vector2(140, 30), new Vector2(262, 144), new Vector2(18, 144)], 16);
        p.FillOutlined(roof, Painter.Vertical(Color.FromHex("#FF7A6B"), Color.FromHex("#D8392F"), 30, 150));
        p.Fill(Sdf.Capsule(new Vector2(92, 92), new Vector2(124, 62), 7), Color.white.WithAlpha(0.45f));
        // Arched door, open a crack, with a round knob.
        var door = Sdf.Union(Sdf.Circle(104, 196, 28), Sdf.RoundRect(76, 196, 56, 70, 3));
        p.FillOutlined(door, Painter.Vertical(Color.FromHex("#C27A45"), Color.FromHex("#8F5029"), 168, 266), 7);
        p.Fill(Sdf.RoundRect(86, 206, 12, 48, 6), Color.FromHex("#E3A06A"));
        p.FillOutlined(Sdf.Circle(122, 230, 6), Color.FromHex("#FFD84D"), 3);
        // A glowing round window with a cross.
        p.Fill(Sdf.Circle(186, 190, 34), Color.FromHex("#FFE98A").WithAlpha(0.35f));
        p.FillOutlined(Sdf.Circle(186, 190, 24), Painter.Radial(Color.FromHex("#FFF6C0"), Color.FromHex("#FFC94A"), 180, 184, 26), 7);
        p.Fill(Sdf.Union(Sdf.Capsule(new Vector2(186, 168), new Vector2(186, 212), 3f),
            Sdf.Capsule(new Vector2(164, 190), new Vector2(208, 190), 3f)), ink);
        // Doorstep.
        p.FillOutlined(Sdf.RoundRect(66, 258, 76, 16, 8), Color.FromHex("#B9B4CC"), 5);
        return p.ToSprite(NAME);
    }
}
