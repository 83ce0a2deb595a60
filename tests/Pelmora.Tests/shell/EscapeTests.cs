/*
 * Sends each of the three back inputs to a level and to the menu and checks what it opens, closes
 * or leaves alone. In a level, back toggles the save-and-exit window and stops time while it
 * shows. In the menu it first closes an open window, then asks about quitting, and only an OK to
 * that question requests the quit.
 */
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.windows;

namespace Pelmora.Tests.shell;

/// <summary>Escape, and a gamepad's Start and B, step back from whatever is in front.</summary>
public class EscapeTests
{
    public static readonly TheoryData<string> Backs = new() { "Escape", "Start", "B" };

    /// <summary>
    /// Holds the chosen input for one frame, lets go and runs another, so that repeated calls are
    /// separate presses. "B" is sent as PadButton.East.
    /// </summary>
    private static void Back(TestGame game, string how)
    {
        var state = game.Host.Input.State;
        if (how == "Escape") game.Host.Input.HoldKey(Key.Escape);
        else
        {
            state.gamepadConnected = true;
            state.padHeld.Add(how == "Start" ? PadButton.Start : PadButton.East);
        }
        game.RunFrames(1);
        // Both kinds of input are let go whichever was used, which leaves nothing held for the
        // next call.
        game.Host.Input.ReleaseKey(Key.Escape);
        state.padHeld.Clear();
        game.RunFrames(1);
    }

    [Theory]
    [MemberData(nameof(Backs))]
    public void InALevel_ItOpensSaveAndExit_AndClosesItAgain(string how)
    {
        using var g = GameLevel.Open();
        Back(g.Game, how);
        Assert.NotNull(g.World.Objects.FindFirst<saveAndExitController>());
        Assert.Equal(0, g.World.Time.timeScale);
        Back(g.Game, how);
        g.Game.RunFrames(1);
        Assert.Null(g.World.Objects.FindFirst<saveAndExitController>());
        Assert.Equal(1, g.World.Time.timeScale);
        Assert.Equal(AppSettings.scene.gameScene, g.Game.SceneName);
    }

    [Theory]
    [MemberData(nameof(Backs))]
    public void InTheMenu_ItClosesTheWindowInFront_ThenAsksBeforeLeaving(string how)
    {
        using var game = TestGame.Start();
        game.RunSeconds(0.5);
        // Opened on the screen of the focus ring's present scope.
        settings.Open(game.World, focusRing.of(game.World)!.scope.screen);
        game.RunFrames(2);
        Back(game, how);
        Assert.Null(game.World.Objects.FindFirst<settings>());

        // With the settings gone, the same input now has no window to close and brings up the
        // question.
        Back(game, how);
        var ask = game.World.Objects.FindFirst<messageController>()!;
        Assert.Equal(Pelmora.platform.Platform.Term(Pelmora.shell.desktopKeys.QUIT_TERM), ask.message!.text);
        // The ring stands on the answer the keys would give.
        Assert.True(focusRing.of(game.World)!.focusImage!.gameObject.activeSelf);
        Back(game, how); // no, stay
        Assert.Null(game.World.Objects.FindFirst<messageController>());
        Assert.False(game.World.QuitRequested);

        // Asks afresh, since the last answer closed the question, and this time says yes.
        Back(game, how);
        game.World.Objects.FindFirst<messageController>()!.clickOk();
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// Back during a pause only ends it: time runs at 1 again, and the save-and-exit window must
    /// not open on the same press.
    /// </summary>
    [Fact]
    public void WhileThePauseShows_ItPlaysOn()
    {
        using var g = GameLevel.Open();
        g.Level.setPause(true);
        g.Game.RunFrames(1);
        Back(g.Game, "Escape");
        Assert.Equal(1, g.World.Time.timeScale);
        Assert.Null(g.World.Objects.FindFirst<saveAndExitController>());
    }
}
