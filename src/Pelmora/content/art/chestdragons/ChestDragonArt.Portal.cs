using Pelmora.Engine.Rendering;
using static Pelmora.content.art.Sdf;

namespace Pelmora.content.art.chestdragons;

public static partial class ChestDragonArt
{
    private static readonly Color Deep = Color.FromHex("#231748");
    private static readonly Color Swirl = Color.FromHex("#7C5BE8");
    private static readonly Color Glimmer = Color.FromHex("#FFF4B0");
    private static readonly Color RimTop = Color.FromHex("#B9F6FF");
    private static readonly Color RimBottom = Color.FromHex("#6C8CF5");

    // The portal lies flat like a puddle: its ring, with the hole inside.
    private static readonly Sdf.Shape Ring = Subtract(Ellipse(120, 44, 114, 40), Ellipse(120, 44, 86, 23));
    private const float RimLine = 4;

    /// <summary>The portal's swirling hole and its far rim: the dragon rises out of it.</summary>
    public static Painter PaintPortalStart()
    {
        var p = new Painter(PortalW * 2, PortalH * 2);
        p.FillOutlined(Ellipse(120, 44, 100, 33), Painter.Radial(Deep, Swirl, 120, 46, 100), 6);
        p.Fill(Subtract(Ellipse(122, 46, 70, 22), Ellipse(126, 43, 60, 17)), Color.FromHex("#A98CFF").WithAlpha(0.85f));
        p.Fill(Subtract(Ellipse(116, 45, 38, 12), Ellipse(120, 43, 30, 8)), Color.FromHex("#D2C2FF").WithAlpha(0.8f));
        p.FillOutlined(Ring, Painter.Vertical(RimTop, RimBottom, 4, 84), RimLine);
        p.Fill(Star(58, 14, 7, 2.5f, 4), Glimmer).Fill(Star(176, 16, 6, 2.5f, 4), Glimmer);
        return p;
    }

    /// <summary>The near half of the rim, drawn over the dragon's neck; it joins the far half without a seam.</summary>
    public static Painter PaintPortalEnd()
    {
        var p = new Painter(PortalW * 2, PortalH * 2);
        var paint = Painter.Vertical(RimTop, RimBottom, 4, 84);
        // The outline follows the whole ring, not the cut, so the two halves meet as one ring.
        p.Fill(Intersect(Ring, RoundRect(-10, 44, 260, 60, 0)),
            (x, y) => Color.Lerp(Painter.Ink, paint(x, y), Math.Clamp(0.5f - (Ring.At(x, y) + RimLine), 0, 1)));
        p.Fill(Star(74, 78, 6, 2.5f, 4), Color.white).Fill(Star(168, 76, 5, 2, 4), Color.white);
        return p;
    }
}
