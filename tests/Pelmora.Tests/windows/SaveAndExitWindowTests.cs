/*
 * Checks the save-and-exit window: it stops game time while open and gives it back when destroyed,
 * whether by its close button or from outside. Each test opens it on a bare WindowHost with an
 * action that counts its runs in _okRuns, then clicks buttons and runs frames.
 */
using System.Numerics;
using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

public class SaveAndExitWindowTests : IDisposable
{
    private readonly WindowHost _host = new();
    private int _okRuns;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Runs a single frame, so the tests see the window while it is still popping up.
    /// </summary>
    private saveAndExitController Open()
    {
        var window = saveAndExitController.Open(_host.World, _host.Screen, 1234567, () => _okRuns++)!;
        _host.Host.RunFrames(1);
        return window;
    }

    /// <summary>
    /// The buttons are looked up by their path under the window, so renaming the panel or a button
    /// in the template breaks these tests.
    /// </summary>
    private static Button ButtonOf(saveAndExitController window, string name) =>
        window.transform.Find("panel/" + name)!.gameObject.GetComponent<Button>()!;

    [Fact]
    public void WhileOpen_TheGameStandsStill_ButTheWindowMoves()
    {
        var window = Open();
        Assert.Equal(0, _host.World.Time.timeScale);
        Assert.False(WindowController.CanOpenWindow());
        Assert.Equal("Steps: 1 234 567", window.numberText!.text);
        // The panel pops up on real time although game time has stopped.
        var panel = window.transform.Find("panel")!;
        Assert.NotEqual(Vector2.One, panel.localScale);
        _host.Host.RunSeconds(0.5);
        Assert.Equal(Vector2.One, panel.localScale);
    }

    [Fact]
    public void Ok_RunsTheActionOnce_AndLeavesTheWindowForTheSceneChange()
    {
        var window = Open();
        var ok = ButtonOf(window, "ok");
        ok.Click();
        // The second click must do nothing, or leaving the level would be started twice.
        ok.Click();
        _host.Host.RunFrames(2);
        Assert.Equal(1, _okRuns);
        Assert.False(window.gameObject.IsDestroyed);
        Assert.Equal(0, _host.World.Time.timeScale);

        // The menu replacing the level destroys the window: play time comes back with it.
        _host.World.Destroy(window.gameObject);
        _host.Host.RunFrames(1);
        Assert.Equal(1, _host.World.Time.timeScale);
        Assert.True(WindowController.CanOpenWindow());
    }

    [Fact]
    public void CloseControl_GoesBackToPlaying_WithoutTheAction()
    {
        var window = Open();
        ButtonOf(window, "close").Click();
        // Destruction takes effect as the frame runs, so the asserts come after it.
        _host.Host.RunFrames(1);
        Assert.True(window.gameObject.IsDestroyed);
        Assert.Equal(1, _host.World.Time.timeScale);
        Assert.True(WindowController.CanOpenWindow());
        Assert.Equal(0, _okRuns);
    }
}
