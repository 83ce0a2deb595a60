/*
 * Builds the window's animator controller: a main state that brings the parts in and then idles,
 * and a closing state. Its moments reach GoForwardController.OnMoment by name, which plays sounds,
 * keeps the replay point and destroys the window.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Animation;

namespace Pelmora.maze.steps;

public static partial class GoForwardTemplate
{
    /// <summary>Seconds of the window's main state; its second half is the part replayed while the window stays.</summary>
    public const float LENGTH = 2.4f, IDLE_FROM = 1.2f, CLOSE_LENGTH = 0.3f;

    private static AnimatorController Controller()
    {
        var one = Vector2.One;
        var c = new AnimatorController(GoForwardController.TEMPLATE).AddTrigger(GoForwardController.CLOSE_TRIGGER);
        // SaveNormalizeTime at 1.2 s keeps the point that OnEndAnim replays from at 2.4 s. The
        // medal's rotation and the arrow's scale have equal values at both times, so the jump back
        // does not show.
        c.AddState(GoForwardController.STATE, LENGTH)
            .Scale("panel", (0, one * 0.5f), (0.25f, one * 1.06f), (0.35f, one))
            .Scale("panel/header", (0, Vector2.Zero), (0.3f, Vector2.Zero), (0.5f, one * 1.15f), (0.62f, one))
            .Scale("panel/medal", (0, Vector2.Zero), (0.6f, Vector2.Zero), (0.8f, one * 1.2f), (0.95f, one * 0.92f), (1.1f, one))
            .Rotation("panel/medal", (IDLE_FROM, 0), (1.5f, 8), (2.1f, -8), (LENGTH, 0))
            .Scale("panel/arrow", (IDLE_FROM, one), (1.8f, one * 1.12f), (LENGTH, one))
            .Moment(0.3f, GoForwardController.SHOW_TEXT_ANIM)
            .Moment(0.6f, GoForwardController.BOUNDS)
            .Moment(IDLE_FROM, GoForwardController.SAVE_NORMALIZE_TIME)
            .Moment(LENGTH, GoForwardController.ON_END_ANIM);
        // The last moment runs DestroyWnd, which restarts game time; without it the shrunken
        // window would stay and keep the game stopped.
        c.AddState(GoForwardController.CLOSE_STATE, CLOSE_LENGTH)
            .Scale("panel", (0, one), (0.1f, one * 1.05f), (CLOSE_LENGTH, Vector2.Zero))
            .Moment(CLOSE_LENGTH, GoForwardController.DESTROY_WND);
        c.AddTransition(GoForwardController.STATE, GoForwardController.CLOSE_STATE).WhenTrigger(GoForwardController.CLOSE_TRIGGER);
        return c;
    }
}
