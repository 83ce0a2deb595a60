/*
 * Builds the dropped-coin effect and holds the animations for it and for the finish gate.
 * BuildLostCoin runs LostCoinAnimation on its own root, while BuildFinish gives GlowPulse to the
 * gate's animator. Tracks name the child they change, so "coin" and "glow" must match the names
 * passed to Picture.
 */
using Pelmora.content.art;
using Pelmora.content.art.buildings;
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;

namespace Pelmora.maze.templates;

public static partial class BuildingTemplates
{
    /// <summary>
    /// Both the length of the "lost" state and the time of its last position and alpha keys; the
    /// fixed keys, up to 0.7, must stay below it.
    /// </summary>
    private const float LostTime = 0.9f;

    /// <summary>A coin pops up off the character, spins and fades; its animation then reaches "endAnim".</summary>
    public static GameObject BuildLostCoin(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "lostCoin", parent, Vector2.Zero, new Vector2(48, 48));
        Picture(world, root.transform, "coin", LostCoinArt.NAME, new Vector2(0, 40));
        var animator = root.AddComponent<Animator>();
        animator.controller = LostCoinAnimation();
        root.AddComponent<endAnimationListerner>();
        return root;
    }

    private static AnimatorController LostCoinAnimation()
    {
        var c = new AnimatorController(LOST_COIN);
        // The spin is a horizontal flip: X scale runs from 1.1 through 0 to -1, which mirrors the
        // picture, then back to 1.
        c.AddState("lost", LostTime)
            .Position("coin", (0, new Vector2(0, 40)), (0.35f, new Vector2(14, 110)), (LostTime, new Vector2(30, 90)))
            .Scale("coin", (0, new Vector2(0.6f, 0.6f)), (0.2f, new Vector2(1.1f, 1.1f)), (0.45f, new Vector2(-1f, 1f)), (0.7f, new Vector2(1f, 1f)))
            .Alpha("coin", (0, 1f), (0.5f, 1f), (LostTime, 0f));
        // Not looping: the moment comes once and the effect is gone.
        c.AddState(GameSceneController.END_ANIM, 1f).Alpha("coin", (0, 0f)).Moment(0, GameSceneController.END_ANIM);
        c.AddTransition("lost", GameSceneController.END_ANIM).ExitTime(1);
        return c;
    }

    private static AnimatorController GlowPulse()
    {
        var c = new AnimatorController(FINISH);
        // First and last keys are equal (scale 1.35, alpha 0.7), so the loop restarts without a
        // jump.
        c.AddState("glow", 1.6f, loop: true)
            .Scale("glow", (0, new Vector2(1.35f, 1.35f)), (0.8f, new Vector2(1.6f, 1.6f)), (1.6f, new Vector2(1.35f, 1.35f)))
            .Alpha("glow", (0, 0.7f), (0.8f, 1f), (1.6f, 0.7f));
        return c;
    }
}
