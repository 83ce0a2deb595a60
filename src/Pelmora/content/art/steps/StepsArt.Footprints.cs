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
        var left = FootShape(62, 130, false);
        var right = FootShape(138, 78, true);
        var both = Sdf.Union(left, right);
        p.Fill((x, y) => both(x, y - 5), Shadow);
        p.FillOutlined(both, Painter.Vertical(Foot, FootDeep, 10, 190), 7);
        p.Fill(Sdf.Ellipse(54, 126, 9, 16), Shine);
        p.Fill(Sdf.Ellipse(130, 74, 9, 16), Shine);
        return p.ToSprite(Footprints);
    }

    /// <summary>A sole with four toes above it; the big toe on the inner side.</summary>
    private static Sdf.Shape FootShape(float cx, float cy, bool right)
    {
        var inner = right ? -1 : 1;
        return Sdf.Union(
            Sdf.Ellipse(cx, cy + 14, 25, 40),
            Sdf.Circle(cx + inner * 14, cy - 38, 11),
            Sdf.Circle(cx + inner * -2, cy - 44, 9),
            Sdf.Circle(cx + inner * -16, cy - 40, 8),
            Sdf.Circle(cx + inner * -27, cy - 30, 7));
    }
}
