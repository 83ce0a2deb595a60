/*
 * Builds the cloud curtain's object and the state machine that moves it. Build lays down a
 * press-catching guard and two mirrored banks, then adds the animator, the event listener and
 * LoadingClouds. Controller runs Close, END_CLOSE, Open and END_OPEN in that order; the two END
 * states raise the moments that LoadingClouds answers by loading the scene and by destroying the
 * object, and its trigger lets Open begin.
 */
using Pelmora.content;
using System.Numerics;
using Pelmora.characters;
using Pelmora.content.art;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.windows;

/// <summary>"ClowdFrame": two banks of cloud that meet in the middle of the screen and part again.</summary>
public static class CloudFrameTemplate
{
    private const float Travel = 1250;
    private const float CloseTime = 0.6f;
    private const float OpenTime = 0.7f;

    public static GameObject Build(World world, Transform? parent)
    {
        var root = Ui.ScreenCanvas(world, LoadingClouds.TEMPLATE, 1000, parent);
        // Swallows presses so nothing is clicked while the scene changes.
        Ui.Image(world, "guard", root.transform, null, Ui.Screen / 2, Ui.Screen, Color.clear, raycast: true);
        Bank(world, root.transform, "left", -1);
        Bank(world, root.transform, "right", 1);

        var animator = root.AddComponent<Animator>();
        // Keeps the curtain moving even when game time is stopped.
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = Controller();
        root.AddComponent<endAnimationListerner>();
        // Comes last because its Awake looks up the animator and the listener.
        root.AddComponent<LoadingClouds>();
        return root;
    }

    private static void Bank(World world, Transform parent, string name, int side)
    {
        var bank = Ui.Rect(world, name, parent, new Vector2(960 + side * Travel, 540), new Vector2(1200, 1080));
        var fill = new Color(0.93f, 0.96f, 1f);
        Ui.Image(world, "fill", bank.transform, null, new Vector2(side * 300, 0), new Vector2(1200, 1400), fill);
        // Puffs of uneven size and reach, so the edge of the bank looks like cloud, not a stack of pillows.
        float[] reach = [0, 70, 25, 95, 10, 60, 35];
        float[] scale = [1f, 0.8f, 1.1f, 0.85f, 1.05f, 0.9f, 1f];
        for (var i = 0; i < 7; i++)
        {
            var y = -620 + i * 205f + (i % 3) * 18;
            // Towards the screen's middle: the left bank (side -1) gets positive offsets, the
            // right one negative.
            var x = -side * (210 + reach[i]);
            var size = new Vector2(640, 360) * scale[i];
            var cloud = Ui.Image(world, $"cloud{i}", bank.transform, UiArt.Cloud, new Vector2(x, y), size);
            // Flips the odd puffs on the left and the even ones on the right, so the banks mirror
            // each other.
            cloud.flipX = (side > 0) ^ (i % 2 == 1);
        }
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController(LoadingClouds.TEMPLATE).AddTrigger(LoadingClouds.SHOW_SCENE);
        var leftIn = new Vector2(960 - Travel, 540);
        var rightIn = new Vector2(960 + Travel, 540);
        // Shut, the left bank's fill ends at 540 - 300 + 600 = 840, short of the middle at 960;
        // the puffs, reaching 530 or more from the bank's centre, go on past it to at least 1070.
        var leftShut = new Vector2(960 - 420, 540);
        var rightShut = new Vector2(960 + 420, 540);
        c.AddState("Close", CloseTime)
            .Position("left", (0, leftIn), (CloseTime, leftShut))
            .Position("right", (0, rightIn), (CloseTime, rightShut));
        // Not looping: the moment must come once however long the scene takes to load.
        c.AddState(LoadingClouds.END_CLOSE, 1f)
            .Position("left", (0, leftShut)).Position("right", (0, rightShut))
            .Moment(0, LoadingClouds.END_CLOSE);
        c.AddState("Open", OpenTime)
            .Position("left", (0, leftShut), (OpenTime, leftIn))
            .Position("right", (0, rightShut), (OpenTime, rightIn));
        c.AddState(LoadingClouds.END_OPEN, 1f)
            .Position("left", (0, leftIn)).Position("right", (0, rightIn))
            .Moment(0, LoadingClouds.END_OPEN);
        c.AddTransition("Close", LoadingClouds.END_CLOSE).ExitTime(1);
        // Has no exit time, so the clouds stay shut until LoadRoutine sets the trigger.
        c.AddTransition(LoadingClouds.END_CLOSE, "Open").WhenTrigger(LoadingClouds.SHOW_SCENE);
        c.AddTransition("Open", LoadingClouds.END_OPEN).ExitTime(1);
        return c;
    }
}
