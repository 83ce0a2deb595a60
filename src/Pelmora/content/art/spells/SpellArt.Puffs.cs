/*
 * Paints the two burst pictures, the smoke cloud and the bang, each on its own canvas from shadow
 * to highlight. Register binds them to the Puff and Bang keys, and both use the shadow and shine
 * colours shared across the class.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

public static partial class SpellArt
{
    /// <summary>A soft round cloud of smoke with a warm glow at its heart.</summary>
    private static Sprite PaintPuff()
    {
        var p = new Painter(200, 176);
        // The six circles are joined before filling so that the outline follows the cloud's outer
        // edge only; filled one by one, each would show its own ring.
        var cloud = Sdf.Union(
            Sdf.Circle(100, 96, 52), Sdf.Circle(54, 108, 38), Sdf.Circle(148, 108, 38),
            Sdf.Circle(72, 62, 34), Sdf.Circle(130, 58, 38), Sdf.Circle(100, 132, 36));
        p.Fill(Sdf.Moved(cloud, 0, 6), Shadow);
        p.FillOutlined(cloud, Painter.Vertical(Color.FromHex("#FFFFFF"), Color.FromHex("#C9C2DE"), 20, 170), 7);
        // The gradient ends in the same orange at zero alpha, so the glow fades without changing
        // hue.
        p.Fill(Sdf.Circle(100, 104, 26), Painter.Radial(Color.FromHex("#FFD27A"), Color.FromHex("#FFD27A00"), 100, 104, 30));
        p.Fill(Sdf.Ellipse(78, 50, 16, 8), Shine);
        p.Fill(Sdf.Ellipse(140, 46, 10, 5), SoftShine);
        return p.ToSprite(Puff);
    }

    /// <summary>A big friendly bang: a yellow star in an orange star, with a white heart.</summary>
    private static Sprite PaintBang()
    {
        var p = new Painter(320, 320);
        var outer = Sdf.Star(160, 160, 150, 92, 10, 10);
        p.Fill(Sdf.Moved(outer, 0, 6), Shadow);
        p.FillOutlined(outer, Painter.Radial(Color.FromHex("#FFB23E"), Color.FromHex("#F0562E"), 160, 160, 150), 8);
        // Shares the outer star's centre and is smaller (100 against 150), so it has to be painted
        // after it or it would be covered.
        p.FillOutlined(Sdf.Star(160, 160, 100, 62, 8, 8), Painter.Radial(Color.FromHex("#FFF6B0"), Color.FromHex("#FFD23E"), 160, 160, 100), 6);
        p.Fill(Sdf.Circle(160, 160, 36), Painter.Radial(Color.white, Color.FromHex("#FFF6B0"), 160, 160, 36));
        p.Fill(Sdf.Ellipse(120, 110, 16, 8), Shine);
        return p.ToSprite(Bang);
    }
}
