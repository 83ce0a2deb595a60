using Pelmora.data;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Back one map: this map's steps and the earlier map's whole distance are taken back.</summary>
    private void loadPreview()
    {
        var info = _lastMaps.GetPreview();
        var saves = IGameData.instance?.getSaves();
        var steps = saves?.getCountStep() ?? 0;
        loadHistory(info);
        if (saves == null) return;
        saves.setCountStep(steps - (_stepPanel?.MaxDistance ?? 0));
        _stepPanel?.RefreshCountStepbefore();
    }

    /// <summary>A map of the history, with the map counter it was first played at.</summary>
    private void loadHistory(LastLvlInfo.Info info)
    {
        IGameData.instance?.getSaves().setIndexMap(info.DifficultyIndex);
        currIndexMap = info.IndexMap;
        currDictionaryMap = info.MapDictionary;
        ReloadMap();
    }

    /// <summary>The level saved when the player left; false when there is nothing to restore.</summary>
    private bool loadFromMemory()
    {
        var game = IGameData.instance;
        if (saveStateGame == null || game == null)
        {
            World.Log.Error("Error: no level store to continue from; a new map is made");
            return false;
        }
        var diff = game.getSettings().getDifficulty(game.getSaves().getIndexMap());
        if (!saveStateGame.load(this, diff))
        {
            World.Log.Error("Error: no saved level to continue; a new map is made");
            return false;
        }
        bonusController?.loadBonuses();
        _stepPanel?.refresh();
        SetDecorAtMap(currDictionaryMap);
        fillCoin();
        LoadDungeonState();
        SetSound();
        return true;
    }
}
