using Pelmora.Engine.Rendering;
using static Pelmora.content.art.Sdf;

namespace Pelmora.content.art.chestdragons;

public static partial class ChestDragonArt
{
    private static readonly Color Deep = Color.FromHex("#231748");
    private static readonly Color Swirl = Color.FromHex("#7C5BE8");
    private static readonly Color Glimmer = Color.FromHex("#FFF4B0");

    /// <summary>The portal's swirling hole, seen flat like a puddle: the dragon rises out of it.</summary>
    public static Painter PaintPortalStart()
    {
        var p = new Painter(PortalW * 2, PortalH * 2);
        p.FillOutlined(Ellipse(120, 44, 114, 40), Painter.Radial(Deep, Swirl, 120, 46, 114), 8);
        p.Fill(Subtract(Ellipse(122, 46, 82, 27), Ellipse(126, 43, 72, 21)), Color.FromHex("#A98CFF").WithAlpha(0.85f));
        p.Fill(Subtract(Ellipse(116, 45, 48, 15), Ellipse(120, 43, 40, 11)), Color.FromHex("#D2C2FF").WithAlpha(0.8f));
        p.Fill(Star(58, 30, 8, 3, 4), Glimmer).Fill(Star(176, 58, 7, 2.5f, 4), Glimmer).Fill(Star(150, 24, 5, 2, 4), Glimmer);
        return p;
    }

    /// <summary>The portal's near rim, drawn over the dragon's neck.</summary>
    public static Painter PaintPortalEnd()
    {
        var p = new Painter(PortalW * 2, PortalH * 2);
        p.FillOutlined(Subtract(Ellipse(120, 44, 114, 40), Ellipse(120, 32, 118, 34)),
            Painter.Vertical(Color.FromHex("#9FF4FF"), Color.FromHex("#5A7DF0"), 50, 84), 6);
        p.Fill(Star(74, 76, 6, 2.5f, 4), Color.white).Fill(Star(168, 74, 5, 2, 4), Color.white);
        return p;
    }
}
