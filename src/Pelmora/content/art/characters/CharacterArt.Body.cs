using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    /// <summary>Body pictures are 200 x 200 (100 x 100 on screen), standing on the bottom edge.</summary>
    public const int BodySize = 200;

    /// <summary>The round body with its two feet; from the side a little round tail peeks out behind.</summary>
    private static Sprite PaintBody(string name, PoseKind pose)
    {
        var p = new Painter(BodySize, BodySize);
        var side = pose == PoseKind.side;
        if (side) p.FillOutlined(Sdf.Circle(26, 138, 15), Soft(26, 138, 15), 6);
        var (farFoot, nearFoot) = side ? (new Vector2(80, 181), new Vector2(128, 183)) : (new Vector2(66, 182), new Vector2(134, 182));
        p.FillOutlined(Sdf.Ellipse(farFoot.X, farFoot.Y, 26, 15), Painter.Vertical(Shade, DeepShade, 168, 197), 7);
        p.FillOutlined(Sdf.Ellipse(nearFoot.X, nearFoot.Y, 26, 15), Painter.Vertical(Light, Shade, 168, 197), 7);
        var rx = side ? 82f : 86f;
        p.FillOutlined(Sdf.Ellipse(100, 100, rx, 80), Painter.Radial(Light, Shade, side ? 112 : 80, 62, 150), 8);
        // Two-tone shading: a soft crescent along the lower right, inside the outline.
        var crescent = Sdf.Subtract(Sdf.Ellipse(100, 100, rx - 8, 72), Sdf.Ellipse(side ? 96 : 90, 86, rx - 4, 72));
        p.Fill(crescent, DeepShade.WithAlpha(0.55f));
        return p.ToSprite(name);
    }

    private static Func<float, float, Color> Soft(float cx, float cy, float r) => Painter.Radial(Light, Shade, cx - r * 0.4f, cy - r * 0.4f, r * 1.6f);

    private static Sprite PaintHand()
    {
        var p = new Painter(36, 32);
        p.FillOutlined(Sdf.Ellipse(18, 16, 14, 12), Painter.Radial(Light, Shade, 13, 10, 22), 5);
        return p.ToSprite(Hand);
    }

    private static Sprite PaintShadow()
    {
        var p = new Painter(130, 30);
        p.Fill(Sdf.Ellipse(65, 15, 60, 12), Painter.Ink.WithAlpha(0.22f));
        return p.ToSprite(Shadow);
    }

    /// <summary>The shine on the upper left of the body: white, never tinted.</summary>
    private static Sprite PaintShine()
    {
        var p = new Painter(44, 30);
        p.Fill(Sdf.Turned(Sdf.Ellipse(0, 0, 17, 8), 22, 15, -28), Color.white.WithAlpha(0.8f));
        return p.ToSprite(Shine);
    }

}
