using Pelmora.data;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.windows;

public sealed partial class winWindow
{
    // One button acts; a second tap while the first is on its way does nothing.
    private bool _chosen;

    /// <summary>Play again: a new run on a new random map.</summary>
    public void BtnPlay()
    {
        if (!Choose()) return;
        var level = GameSceneController.instance();
        if (level == null) World.Log.Error("Error: no level to play again");
        else level.LoadMap(LastLvlInfo.WhatLoad.randomClrProgress);
        World.Destroy(gameObject);
    }

    /// <summary>The prizes: the achievement window opens above, and closing it leads to the menu.</summary>
    public void BtnGetPrize()
    {
        if (!Choose()) return;
        var window = World.Content.HasTemplate(achiveWindowPrefab)
            ? World.Content.Instantiate(achiveWindowPrefab, transform.parent)?.GetComponent<CloseWindow>()
            : null;
        ClearRun();
        if (window == null)
        {
            // Without the prize window the run still ends where it would have: in the menu.
            World.Log.WarningOnce($"The achievement window \"{achiveWindowPrefab}\" is not there; going to the menu.");
            GoToMenu();
            return;
        }
        // A window may announce its close twice; the run is cleared and the menu asked for once.
        var closed = false;
        window.OnClose += _ =>
        {
            if (closed) return;
            closed = true;
            ClearRun();
            GoToMenu();
        };
    }

    /// <summary>Home: the run is over, so nothing is kept to continue.</summary>
    public void BtnDefault()
    {
        if (!Choose()) return;
        ClearRun();
        GoToMenu();
    }

    private bool Choose()
    {
        if (_chosen) return false;
        _chosen = true;
        return true;
    }

    private void ClearRun()
    {
        var level = GameSceneController.instance();
        if (level != null) level.clearProgress();
        else World.Log.Error("Error: no level to clear the run of");
    }

    private void GoToMenu()
    {
        if (AppSettings.LoadSceneMode(AppSettings.scene.menuScene) == null)
            World.Scenes.LoadSceneAsync(AppSettings.scene.menuScene);
    }
}
