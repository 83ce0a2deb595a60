using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.steps;

/// <summary>Pictures of the step counter and of the step windows: footprints, the counter's pill, the medal.</summary>
public static partial class StepsArt
{
    public const string Footprints = "steps/footprints";
    public const string Pane = "steps/pane";
    public const string Medal = "steps/medal";
    public const string Arrow = "steps/arrow";

    /// <summary>Shown size of the counter's pill, in units.</summary>
    public const int PaneW = 420, PaneH = 116;

    public const int MedalW = 240, MedalH = 300;

    private static readonly Color Shadow = Color.FromHex("#2B214050");
    private static readonly Color Shine = Color.FromHex("#FFFFFFB0");
    private static readonly Color Gold = Color.FromHex("#FFD84A");
    private static readonly Color GoldDeep = Color.FromHex("#F29A12");

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(Footprints, PaintFootprints);
        content.RegisterSharedSprite(Pane, PaintPane);
        content.RegisterSharedSprite(Medal, PaintMedal);
        content.RegisterSharedSprite(Arrow, PaintArrow);
    }

    /// <summary>A cream pill, a little taller on the left where the footprints sit.</summary>
    private static Sprite PaintPane()
    {
        var p = new Painter(PaneW * 2, PaneH * 2);
        p.Fill(Sdf.RoundRect(6, 16, PaneW * 2 - 12, PaneH * 2 - 20, PaneH - 8), Shadow);
        p.FillOutlined(Sdf.RoundRect(6, 6, PaneW * 2 - 12, PaneH * 2 - 20, PaneH - 8),
            Painter.Vertical(Color.FromHex("#FFFDF3"), Color.FromHex("#FFE2A8"), 6, PaneH * 2 - 14), 8);
        p.Fill(Sdf.RoundRect(70, 22, PaneW * 2 - 140, 22, 11), Shine);
        return p.ToSprite(Pane);
    }

    /// <summary>A fat arrow pointing right: from the steps to the medal.</summary>
    private static Sprite PaintArrow()
    {
        var p = new Painter(200, 160);
        var arrow = Sdf.Union(Sdf.RoundRect(16, 56, 110, 48, 20), Sdf.Polygon(UiArt.Points(100, 16, 186, 80, 100, 144), 10));
        p.Fill(Sdf.Moved(arrow, 0, 6), Shadow);
        p.FillOutlined(arrow, Painter.Vertical(Color.FromHex("#8CEB5A"), Color.FromHex("#3FB52E"), 16, 144), 8);
        return p.ToSprite(Arrow);
    }
}
