using Pelmora.audio;
using Pelmora.data;

namespace Pelmora.maze.level;

/// <summary>Pausing, leaving for the menu and losing the app's focus: the level keeps the run and waits for the player.</summary>
public sealed class levelPause
{
    private readonly GameSceneController _level;
    private bool _listensFocus;

    public levelPause(GameSceneController level) => _level = level;

    public void listenFocus()
    {
        _level.World.focusChanged += onFocus;
        _listensFocus = true;
    }

    /// <summary>Paused: the pane over the level, the sound quieter, game time stopped.</summary>
    public void setPause(bool val)
    {
        var world = _level.World;
        if (val)
        {
            _level.pausePane?.SetActive(true);
            if (AudioController.isSoundOn()) AudioController.setSoundVolume(0.5f);
            world.Time.timeScale = 0;
            return;
        }
        if (AudioController.isSoundOn()) AudioController.setSoundVolume(1f);
        _level.pausePane?.SetActive(false);
        world.Time.timeScale = 1;
    }

    public void SetLockPane(bool val) => _level.lockPane?.SetActive(val);

    /// <summary>The game screen's menu button.</summary>
    public void goToMenu() =>
        windows.saveAndExitController.Open(_level.World, _level.parentForWindow, IGameData.instance?.getSaves().getCountStep() ?? 0, openManu);

    /// <summary>Saves the level and goes back to the menu.</summary>
    public void openManu()
    {
        saveGameState();
        // A level left while paused must not leave the menu frozen.
        _level.World.Time.timeScale = 1;
        _level.World.Scenes.LoadSceneAsync(AppSettings.scene.menuScene);
    }

    public void saveGameState()
    {
        _level.saveStateGame?.SaveState(_level);
        _level.loader.SaveDungeonState();
    }

    /// <summary>The level's screen closes: the counters are kept, the running bonuses end with it.</summary>
    public void leave()
    {
        if (_listensFocus) _level.World.focusChanged -= onFocus;
        _listensFocus = false;
        var game = IGameData.instance;
        if (game == null) return;
        game.getSaves().person.clearAllCurrentActiveBonus();
        game.getScriptableSaves().SaveMapAndSteps();
    }

    // Leaving the app mid-level: the counters are kept and the level waits for the player.
    private void onFocus(bool focused)
    {
        if (focused) return;
        IGameData.instance?.getScriptableSaves().SaveMapAndSteps();
        if (_level.World.Time.timeScale > 0) setPause(true);
    }
}
