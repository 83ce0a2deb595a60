/*
 * Paints the bomb on a 132 by 144 canvas, back to front, and returns it as the sprite that
 * Register binds to the Bomb key.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

public static partial class SpellArt
{
    /// <summary>A round bomb with a shine, a cap, a curly fuse and a spark on its end.</summary>
    private static Sprite PaintBomb()
    {
        var p = new Painter(132, 144);
        var ball = Sdf.Circle(58, 88, 48);
        p.Fill(Sdf.Moved(ball, 0, 6), Shadow);
        // Fuse, cap and ball keep this order so each hides the foot of the one before: the cap
        // reaches down to y 56, while the ball's top is at 88 - 48 = 40.
        p.FillOutlined(Sdf.Capsule(new Vector2(84, 40), new Vector2(104, 22), 5), Color.FromHex("#E8C27A"), 5);
        p.FillOutlined(Sdf.RoundRect(66, 34, 30, 22, 6), Color.FromHex("#6E6A90"), 6);
        p.FillOutlined(ball, Painter.Radial(Color.FromHex("#7A76A8"), Color.FromHex("#3A3456"), 42, 70, 70), 7);
        p.Fill(Sdf.Ellipse(38, 66, 14, 8), Shine);
        p.Fill(Sdf.Circle(30, 86, 4), SoftShine);
        p.Fill(Sdf.Star(110, 18, 17, 7, 6, 2), Painter.Radial(Color.white, Color.FromHex("#FF9A2E"), 110, 18, 17), 4, Color.FromHex("#E0483E"));
        return p.ToSprite(Bomb);
    }
}
