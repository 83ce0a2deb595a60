/*
 * Builds the animator controller that plays the results window, in step with winWindow. The
 * "death" state ends by calling enaDeathAnimator, which waits and then sets the WIN_DEATH trigger;
 * that starts "win", whose end calls showBtns. "dizzy" loops during the wait and "cheer" loops
 * after the results are up.
 */
using System.Numerics;
using Pelmora.Engine.Animation;

namespace Pelmora.windows;

public static partial class winWindowTemplate
{
    /// <summary>Seconds of the death scene before it calls the window; the window then waits its own while.</summary>
    public const float DEATH_LENGTH = 1.5f;

    /// <summary>Seconds from the cup popping up to the buttons.</summary>
    public const float WIN_LENGTH = 1f;

    private const string Panel = "panel", DeathPath = "panel/death", ResultsPath = "panel/animation";

    private static AnimatorController Controller()
    {
        var c = new AnimatorController(winWindow.TEMPLATE).AddTrigger(winWindow.WIN_DEATH);
        var one = Vector2.One;
        c.AddState("death", DEATH_LENGTH)
            .Scale(Panel, (0, one * 0.6f), (0.25f, one * 1.05f), (0.35f, one))
            .Scale(DeathPath + "/dizzy", (0.35f, one), (0.6f, new Vector2(1.08f, 0.92f)), (0.9f, one))
            .Moment(DEATH_LENGTH, winWindow.ENA_DEATH_ANIMATOR);
        var dizzy = c.AddState("dizzy", 1.2f, loop: true)
            .Rotation(DeathPath + "/dizzy", (0, 0), (0.3f, 6), (0.9f, -6), (1.2f, 0));
        for (var star = 0; star < 3; star++)
        {
            // Nine keys cut the loop into eight parts of 0.15 seconds; the last falls on 1.2, the
            // loop's end, with the fraction at 1.
            var keys = new (float, Vector2)[9];
            for (var k = 0; k <= 8; k++) keys[k] = (1.2f * k / 8, StarPlace(star, k / 8f));
            dizzy.Position($"{DeathPath}/stars/star{star}", keys);
        }
        c.AddState("win", WIN_LENGTH)
            .Scale(ResultsPath, (0, Vector2.Zero), (0.45f, one * 1.12f), (0.6f, one))
            .Rotation(ResultsPath + "/trophy", (0.3f, -12), (0.6f, 10), (0.8f, 0))
            .Moment(WIN_LENGTH, winWindow.SHOW_BTNS);
        c.AddState("cheer", 2.4f, loop: true)
            .Rotation(ResultsPath + "/rays", (0, 0), (2.4f, 30))
            .Scale(ResultsPath + "/trophy", (0, one), (1.2f, one * 1.06f), (2.4f, one));
        c.AddTransition("death", "dizzy").ExitTime(1);
        // The trigger normally comes during "dizzy", as the window waits DEATH_WAIT, 4 seconds,
        // after the call. This transition covers a trigger that arrives while "death" is still the
        // current state.
        c.AddTransition("death", "win").WhenTrigger(winWindow.WIN_DEATH);
        c.AddTransition("dizzy", "win").WhenTrigger(winWindow.WIN_DEATH);
        c.AddTransition("win", "cheer").ExitTime(1);
        return c;
    }
}
