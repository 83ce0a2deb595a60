using Pelmora.data;
using Pelmora.maze.steps;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.Bot;

/// <summary>
/// Everything that is not walking: the menu's Play, the windows that open over a level (each answered by its own
/// button), the pause pane, and the results window after a death (play again).
/// </summary>
public sealed class BotScreens(BotGame game, BotEyes eyes, BotFingers fingers, BotErrands errands, BotTally tally)
{
    private winWindow? _results;

    // A window already answered goes on showing while its clouds close: it is not answered again.
    private CloseWindow? _answered;

    /// <summary>One frame of screens; true when the frame went to them and not to walking.</summary>
    public bool Handle()
    {
        var scene = game.SceneName;
        if (scene == AppSettings.scene.menuScene)
        {
            Menu();
            return true;
        }
        if (scene != AppSettings.scene.gameScene)
        {
            fingers.Pause(2);
            return true;
        }
        if (Results()) return true;
        if (WindowController.Count > 0)
        {
            Window();
            return true;
        }
        var level = eyes.Level;
        if (level?.pausePane is { activeInHierarchy: true } pane)
        {
            if (!fingers.Tap(BotEyes.ButtonIn(pane, "resume"))) fingers.Pause(5);
            return true;
        }
        if (level == null || level.lockPane is { activeInHierarchy: true } || !eyes.LevelReady)
        {
            fingers.Pause(2);
            return true;
        }
        return false;
    }

    private void Menu()
    {
        if (WindowController.Count > 0)
        {
            Window();
            return;
        }
        if (fingers.Tap(eyes.ScreenButton("play"))) fingers.Pause(30);
        else fingers.Pause(5);
    }

    private bool Results()
    {
        var results = eyes.Find<winWindow>();
        if (results == null) return false;
        if (results != _results)
        {
            _results = results;
            tally.Deaths++;
        }
        if (results.buttonPlay is { activeInHierarchy: true } play && fingers.Tap(BotEyes.ButtonIn(play, play.name))) return true;
        fingers.Pause(10);
        return true;
    }

    private void Window()
    {
        var window = eyes.Newest<CloseWindow>();
        switch (window)
        {
            case null:
                fingers.Pause(2);
                return;
            case playNextWindow when window == _answered:
                fingers.Pause(5);
                return;
            case shopController shop:
                errands.InShop(shop);
                return;
            case saveAndExitController:
                errands.AtSaveAndExit(window.gameObject);
                return;
            case playNextWindow:
                if (errands.WantsRefresh)
                {
                    if (fingers.Tap(BotEyes.ButtonIn(window.gameObject, "refresh")))
                    {
                        errands.Refreshed();
                        tally.NewRuns++;
                        _answered = window;
                    }
                    else fingers.Pause(5);
                }
                else if (fingers.Tap(BotEyes.ButtonIn(window.gameObject, "continue")))
                {
                    tally.Continues++;
                    errands.Continued = true;
                    _answered = window;
                }
                else fingers.Pause(5);
                return;
        }
        // Any other window (a message, the encouragement): its own OK, else its close button.
        foreach (var name in new[] { "ok", "close", "continue" })
            if (fingers.Tap(BotEyes.ButtonIn(window.gameObject, name))) return;
        fingers.Pause(10);
    }
}
