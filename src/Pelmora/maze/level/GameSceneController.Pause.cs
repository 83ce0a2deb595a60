using Pelmora.data;
using Pelmora.audio;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>The key of the saved level (left when the player goes to the menu).</summary>
    public const string SAVE_GAME_STATE = "SAVE_GAME_STATE";

    /// <summary>Paused: the pane over the level, the sound quieter, game time stopped.</summary>
    public void setPause(bool val)
    {
        if (val)
        {
            pausePane?.SetActive(true);
            if (AudioController.isSoundOn()) AudioController.setSoundVolume(0.5f);
            World.Time.timeScale = 0;
            return;
        }
        if (AudioController.isSoundOn()) AudioController.setSoundVolume(1f);
        pausePane?.SetActive(false);
        World.Time.timeScale = 1;
    }

    public void SetLockPane(bool val) => lockPane?.SetActive(val);

    /// <summary>The game screen's menu button.</summary>
    public void goToMenu() =>
        windows.saveAndExitController.Open(World, parentForWindow, data.IGameData.instance?.getSaves().getCountStep() ?? 0, openManu);

    /// <summary>Saves the level and goes back to the menu.</summary>
    public void openManu()
    {
        saveGameState();
        // A level left while paused must not leave the menu frozen.
        World.Time.timeScale = 1;
        World.Scenes.LoadSceneAsync(AppSettings.scene.menuScene);
    }

    public void saveGameState()
    {
        saveStateGame?.SaveState(this);
        SaveDungeonState();
    }

    /// <summary>A new run: no steps, the first map counter, no running bonuses, no saved level.</summary>
    public void clearProgress()
    {
        var saves = IGameData.instance?.getSaves();
        if (saves != null)
        {
            saves.setCountStep(0);
            saves.setIndexMap(0);
            saves.person.clearAllCurrentActiveBonus();
        }
        World.Store.DeleteKey(SAVE_GAME_STATE);
    }
}
