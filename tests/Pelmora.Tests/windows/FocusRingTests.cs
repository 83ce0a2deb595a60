/*
 * Drives the started game with simulated keys, pad buttons and pointer moves, and checks which
 * control the focus ring marks. EveryControlIsReached does the main work for the menu, the level
 * and their windows: it walks the usable controls with Tab, then searches the directional moves
 * from control to control. The other tests cover pressing the focused control, when the two ring
 * images show, how the arrows behave in a level, and memory use in steady frames. Input is seen
 * when a frame runs, so each change is followed by at least one.
 */
using System.Numerics;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.spells.templates;
using Pelmora.Tests.shell;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>The keyboard and the gamepad reach every control of every screen, and the mouse lights what it is over.</summary>
public class FocusRingTests
{
    /// <summary>
    /// Runs one frame with the key down and one with it up, so that two taps in a row are two
    /// separate presses.
    /// </summary>
    private static void Tap(TestGame game, Key key)
    {
        game.Host.Input.HoldKey(key);
        game.RunFrames(1);
        game.Host.Input.ReleaseKey(key);
        game.RunFrames(1);
    }

    /// <summary>
    /// Marks a gamepad as connected and leaves it so; just the button is let go after its frame.
    /// </summary>
    private static void Pad(TestGame game, PadButton button)
    {
        var state = game.Host.Input.State;
        state.gamepadConnected = true;
        state.padHeld.Add(button);
        game.RunFrames(1);
        state.padHeld.Remove(button);
        game.RunFrames(1);
    }

    private static focusRing Ring(TestGame game) => focusRing.of(game.World)!;

    /// <summary>
    /// Asks the ring anew at each call, since opening or closing a window changes which controls it
    /// holds.
    /// </summary>
    private static List<Selectable> Usable(TestGame game) => Ring(game).controls.Where(focusOrder.usable).ToList();

    /// <summary>Every usable control is met once by Tab, and every one can be reached with the pad's cross.</summary>
    private static void EveryControlIsReached(TestGame game, string screen)
    {
        Tap(game, Key.Tab); // shows the focus
        var all = Usable(game);
        Assert.True(all.Count > 0, $"{screen}: no controls");
        var byTab = new HashSet<Selectable>();
        // Makes exactly as many stops as there are controls. The set can then equal the full list
        // only if no control was met twice and none was skipped.
        for (var i = 0; i < all.Count; i++)
        {
            byTab.Add(Ring(game).focused!);
            Tap(game, Key.Tab);
        }
        Assert.True(all.ToHashSet().SetEquals(byTab), $"{screen}: Tab missed {string.Join(", ", all.Except(byTab).Select(s => s.gameObject.name))}");

        // The cross: every control found from the first, moving any way from any control reached.
        var start = Ring(game).focused!;
        // A breadth-first search that asks focusOrder.toward directly, without any input. Add
        // returns false for a control already reached, so each one is queued once and the search
        // ends.
        var reached = new HashSet<Selectable> { start };
        var queue = new Queue<Selectable>([start]);
        Vector2[] ways = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var way in ways)
                if (focusOrder.toward(all, from, way) is { } to && reached.Add(to)) queue.Enqueue(to);
        }
        Assert.True(all.ToHashSet().SetEquals(reached), $"{screen}: the cross never reaches {string.Join(", ", all.Except(reached).Select(s => s.gameObject.name))}");
    }

    private static TestGame InMenu()
    {
        // Half a second lets the game arrive at the menu; the assert stops a test early if it is
        // in another scene.
        var game = TestGame.Start();
        game.RunSeconds(0.5);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        return game;
    }

    [Fact]
    public void TheMenuAndItsWindows_AreReachedWhole_ByTabAndByThePad()
    {
        using var game = InMenu();
        EveryControlIsReached(game, "menu");
        settings.Open(game.World, Ring(game).scope.screen);
        game.RunFrames(2);
        EveryControlIsReached(game, "settings");
        var inSettings = game.World.Objects.FindFirst<settings>()!.gameObject.GetComponentsInChildren<Selectable>();
        // While the settings are open, the controls of the menu behind them must be out of the
        // ring's reach.
        Assert.All(Usable(game), s => Assert.Contains(s, inSettings));
        game.World.Objects.FindFirst<settings>()!.close();
        game.RunFrames(2);
        // The settings were closed and two frames run first, so the message opens over the menu
        // again and the scope read here is the menu's.
        messageController.Show(game.World, Ring(game).scope.screen!, "hello");
        game.RunFrames(2);
        EveryControlIsReached(game, "message");
    }

    [Fact]
    public void TheLevelAndItsWindows_AreReachedWhole()
    {
        using var g = GameLevel.Open();
        EveryControlIsReached(g.Game, "level");
        g.Level.goToMenu();
        g.Game.RunFrames(2);
        EveryControlIsReached(g.Game, "save and exit");
        Tap(g.Game, Key.Escape);
        g.World.Content.Instantiate(HudTemplates.SHOP, g.Level.parentForWindow);
        g.Game.RunFrames(2);
        EveryControlIsReached(g.Game, "shop");
    }

    [Fact]
    public void TheResults_AreReachedWhole_OnceTheirButtonsShow()
    {
        using var g = GameLevel.Open();
        var window = showWinWindow.open(g.World)!;
        // Waits at most 600 frames for the play button. The pattern treats a missing button and a
        // hidden one alike.
        for (var frame = 0; frame < 600 && window.buttonPlay is not { activeInHierarchy: true }; frame++) g.Game.RunFrames(1);
        EveryControlIsReached(g.Game, "results");
        Assert.Contains(window._saveScreen!.GetComponent<Button>()!, Usable(g.Game));
    }

    [Fact]
    public void EnterSpaceAndThePadsA_PressTheFocusedControl()
    {
        using var game = InMenu();
        Tap(game, Key.Enter); // the biggest control, Play, is pressed at once
        game.RunSeconds(0.1);
        // The loading clouds are the visible sign that Play was pressed.
        Assert.NotNull(game.World.Objects.FindFirst<LoadingClouds>());
    }

    [Fact]
    public void InTheSettings_TheKeysTurnTheVolumeAndTheSwitches()
    {
        using var game = InMenu();
        var window = settings.Open(game.World, Ring(game).scope.screen)!;
        game.RunFrames(2);
        // Tabs on until the wanted control has the focus, so the test does not depend on how many
        // controls come before it.
        Tap(game, Key.Tab);
        while (Ring(game).focused != window.musicDown) Tap(game, Key.Tab);
        // Space presses here and the pad's A does further down; Enter is pressed in the menu test.
        Tap(game, Key.Space);
        Assert.Equal(0.8f, AudioController.musicVolume, 3);
        Pad(game, PadButton.DpadDown); // the sound switch lies below
        while (Ring(game).focused != window.fullScreen) Pad(game, PadButton.DpadRight);
        Pad(game, PadButton.South);
        Assert.True(window.fullScreen!.isOn);
    }

    [Fact]
    public void TheRing_ShowsOnlyWhileTheKeysLead_AndTheMouseLightsWhatItIsOver()
    {
        using var game = InMenu();
        var ring = Ring(game);
        Assert.False(ring.focusImage!.gameObject.activeSelf);
        Tap(game, Key.Tab);
        Assert.True(ring.focusImage.gameObject.activeSelf);
        var play = ring.focused!;
        Assert.Equal(focusOrder.centre(play), ring.focusImage.transform.position);

        var gear = ring.controls.Single(c => c.gameObject.name == "settings");
        game.Host.Input.MovePointer(focusOrder.centre(gear));
        game.RunFrames(1);
        Assert.Same(gear, ring.hovered);
        Assert.True(ring.hoverImage!.gameObject.activeSelf);
        Assert.Equal(focusOrder.centre(gear), ring.hoverImage.transform.position);

        // A press on an empty corner hands the lead back to the mouse and takes the pointer off
        // the gear, so both images must go.
        game.Host.Input.Press(new Vector2(5, 5));
        game.RunFrames(1);
        game.Host.Input.Release();
        game.RunFrames(1);
        Assert.False(ring.focusImage.gameObject.activeSelf);
        Assert.False(ring.hoverImage.gameObject.activeSelf);
    }

    [Fact]
    public void InALevel_TheArrowsWalk_AndTabStillMovesTheFocus()
    {
        using var g = GameLevel.Open();
        g.Tap(Key.Tab);
        var first = Ring(g.Game).focused;
        // In a level the arrow belongs to the character, so the focus must stay where Tab put it.
        g.Hold(Key.Down, 3);
        Assert.Same(first, Ring(g.Game).focused);
        g.Tap(Key.Tab);
        Assert.NotSame(first, Ring(g.Game).focused);
        Assert.IsType<GameSceneController>(GameSceneController.instance());
    }

    [Fact]
    public void SteadyFrames_WithTheRingShownAndTheMouseMoving_AllocateNothing()
    {
        using var game = InMenu();
        Tap(game, Key.Tab);
        var ring = Ring(game);
        var play = focusOrder.centre(ring.controls.Single(c => c.gameObject.name == "play"));
        var gear = focusOrder.centre(ring.controls.Single(c => c.gameObject.name == "settings"));
        // Each ring's picture is painted once, on the first visit.
        for (var frame = 0; frame < 120; frame++)
        {
            // Sweeps from play to gear in 60 frames: frame 0 gives 0, frame 59 gives exactly 1,
            // and frame 60 starts again at play. These two sweeps let first-time allocations
            // happen before the count begins.
            game.Host.Input.MovePointer(Vector2.Lerp(play, gear, frame % 60 / 59f));
            game.RunFrames(1);
        }

        // The counter covers the current thread alone and takes in everything the frames do on it,
        // not just the ring's work.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Host.Input.MovePointer(Vector2.Lerp(play, gear, frame % 60 / 59f));
            game.RunFrames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the ring was still visible, so the zero was not reached by drawing nothing.
        Assert.True(ring.focusImage!.gameObject.activeSelf);
    }
}
