using Pelmora.data;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.steps;

public static partial class StepsArt
{
    private static readonly Color Foot = Color.FromHex("#FF9A4A");
    private static readonly Color FootDeep = Color.FromHex("#E0652A");

    /// <summary>Two small feet walking up the picture, the right one ahead; 100 x 100 units.</summary>
    private static Sprite PaintFootprints()
    {
        var p = new Painter(200, 200);
        var left = FootShape(60, 126, false);
        var right = FootShape(140, 80, true);
        var both = Sdf.Union(left, right);
        p.Fill(Sdf.Moved(both, 0, 5), Shadow);
        p.FillOutlined(both, Painter.Vertical(Foot, FootDeep, 10, 190), 6);
        p.Fill(Sdf.Ellipse(52, 118, 7, 13), Shine);
        p.Fill(Sdf.Ellipse(132, 72, 7, 13), Shine);
        return p.ToSprite(Footprints);
    }

    /// <summary>A sole, wide at the front and narrow at the heel, with four toes in an arc; the big toe on the inner side.</summary>
    private static Sdf.Shape FootShape(float cx, float cy, bool right)
    {
        var inner = right ? -1 : 1;
        return Sdf.Union(
            Sdf.Ellipse(cx, cy - 6, 27, 32),
            Sdf.Ellipse(cx + inner * 3, cy + 28, 19, 24),
            Sdf.Circle(cx + inner * 13, cy - 52, 13),
            Sdf.Circle(cx + inner * -7, cy - 56, 10.5f),
            Sdf.Circle(cx + inner * -22, cy - 49, 9.5f),
            Sdf.Circle(cx + inner * -32, cy - 36, 8.5f));
    }
}
