/*
 * Builds the two pictures that share the middle of the win window's panel: the dizzy one with its
 * stars, and the results with trophy, rays, confetti and steps text. Death returns its object for
 * the caller to store, while Results writes straight into the window's fields and so needs the
 * window first.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.windows;

public static partial class winWindowTemplate
{
    private static readonly Color[] ConfettiColors =
    [
        Color.FromHex("#FF6B6B"), Color.FromHex("#FFD93D"), Color.FromHex("#6BCB77"), Color.FromHex("#4D96FF"), Color.FromHex("#C77DFF"),
    ];

    private static GameObject Death(World world, Transform panel)
    {
        var death = Ui.Rect(world, "death", panel, new Vector2(0, 20), new Vector2(420, 420));
        Ui.Image(world, "dizzy", death.transform, WindowArt.Dizzy, new Vector2(0, -20), new Vector2(360, 360));
        var stars = Ui.Rect(world, "stars", death.transform, new Vector2(0, 150), new Vector2(300, 100));
        for (var i = 0; i < 3; i++)
            Ui.Image(world, $"star{i}", stars.transform, WindowArt.SmallStar, StarPlace(i, 0), new Vector2(60, 60));
        return death;
    }

    /// <summary>Three stars on an ellipse around the head, a third of a turn apart.</summary>
    internal static Vector2 StarPlace(int star, float turn)
    {
        // The turn is counted in whole turns, not radians. At turn 0 star 0 sits at (130, 0) and
        // star 1, a third of the way round, near (-65, 29).
        var a = (turn + star / 3f) * MathF.Tau;
        return new Vector2(130 * MathF.Cos(a), 34 * MathF.Sin(a));
    }

    private static void Results(World world, Transform panel, winWindow window)
    {
        var results = Ui.Rect(world, "animation", panel, new Vector2(0, 75), new Vector2(1200, 380));
        window.animation = results;
        var rays = Ui.Image(world, "rays", results.transform, WindowArt.Rays, new Vector2(-360, 0), new Vector2(520, 520));
        window.charpet.Add(rays);
        for (var i = 0; i < 12; i++)
        {
            // Two rows of six: i % 6 picks the column and i / 6 the row, the lower one shifted
            // right by 90. Odd pieces are nudged toward the middle, so piece 7 lands at (-246,
            // -124).
            var at = new Vector2(-560 + (i % 6) * 224 + (i / 6) * 90, i < 6 ? 160 - (i % 2) * 30 : -150 + (i % 2) * 26);
            var piece = Ui.Image(world, $"confetti{i}", results.transform, WindowArt.Confetti, at, new Vector2(30, 18),
                ConfettiColors[i % ConfettiColors.Length]);
            // Evaluated left to right as (i * 47) % 180 - 90, which keeps the tilt between -90 and
            // 89: piece 4 gives 188 % 180 - 90 = -82.
            piece.transform.localRotation = i * 47 % 180 - 90;
            window.charpet.Add(piece);
        }
        Ui.Image(world, "trophy", results.transform, WindowArt.Trophy, new Vector2(-360, 0), new Vector2(240, 264));
        window.steps = Ui.Text(world, results.transform, "", winWindow.STEPS_FONT, new Vector2(170, 0), new Vector2(800, 260),
            Color.FromHex("#FFD23F"), outline: Painter.Ink);
    }
}
