using Pelmora.data;
using Pelmora.platform;

namespace Pelmora.maze.level;

/// <summary>
/// Which map the level plays: a new random one, one of the maps visited in this scene, or the level saved when
/// the player left; and whether new maps are dungeon maps.
/// </summary>
public sealed class levelLoader
{
    private readonly GameSceneController _level;

    public levelLoader(GameSceneController level) => _level = level;

    /// <summary>The first load when the game screen opens: in the mode it was opened for; later openings go forward.</summary>
    public void start()
    {
        LoadMap(GameSceneController.needLoadMap);
        GameSceneController.needLoadMap = LastLvlInfo.WhatLoad.nextExist;
        _level.builder.initialazeOrder();
        _level.builder.ignoreContacts();
        if (IGameData.instance?.getSaves().getIndexMap() == 0) Platform.Analytics.Report("BeginRun");
    }

    /// <summary>Loads a level in one of the load modes.</summary>
    public void LoadMap(LastLvlInfo.WhatLoad val)
    {
        // Without a single map nothing can be laid out: the menu tells the player; here nothing starts.
        if (countMap() <= 0)
        {
            _level.World.Log.Error("Error: no maps to play; the level is not loaded");
            return;
        }
        var history = _level._lastMaps;
        switch (val)
        {
            case LastLvlInfo.WhatLoad.fromMemory:
                if (!loadFromMemory()) newMap();
                break;
            case LastLvlInfo.WhatLoad.previewExist:
                if (history.ExistPreview()) loadPreview();
                else newMap();
                break;
            case LastLvlInfo.WhatLoad.nextExist:
                if (history.ExistNext()) loadHistory(history.GetNext());
                else newMap();
                break;
            case LastLvlInfo.WhatLoad.randomClrProgress:
                clearProgress();
                newMap();
                break;
            default:
                newMap();
                break;
        }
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
        _level.World.Store.DeleteKey(GameSceneController.SAVE_GAME_STATE);
    }

    /// <summary>A new style of the cycle from 1 up; style 0 belongs to the dungeon, which this leaves.</summary>
    public void setRandomMapStyle()
    {
        _level._isDungeon = false;
        var styles = IGameData.instance?.getSettings().getCountGameBgs() ?? 0;
        var world = _level.World;
        _level.currDictionaryMap = new diffBgController(world.Store, world.Clock, world.Log).getrandomNum(1, styles - 1);
    }

    public void setRandomCurrMap() => _level.currIndexMap = _level.World.Random.Next(0, Math.Max(countMap(), 1));

    /// <summary>The exile enemy sends the character here: every following new map is a dungeon map.</summary>
    public void setDangionMap()
    {
        _level._isDungeon = true;
        _level.currDictionaryMap = 0;
    }

    public void SaveDungeonState() => _level.World.Store.SetInt(GameSceneController.dungeonKey, _level._isDungeon ? 1 : 0);

    public void LoadDungeonState() => _level._isDungeon = _level.World.Store.GetInt(GameSceneController.dungeonKey, 0) == 1;

    public static int countMap() => IGameData.instance?.getSettings().getCountMap() ?? 0;

    /// <summary>A new random map; outside the dungeon in a fresh style and recorded in the history.</summary>
    private void newMap()
    {
        if (!_level._isDungeon) setRandomMapStyle();
        setRandomCurrMap();
        _level.builder.ReloadMap();
        if (!_level._isDungeon)
            _level._lastMaps.Push(new LastLvlInfo.Info(_level.currIndexMap, _level.currDictionaryMap, IGameData.instance?.getSaves().getIndexMap() ?? 0));
    }

    /// <summary>Back one map: this map's steps and the earlier map's whole distance are taken back.</summary>
    private void loadPreview()
    {
        var info = _level._lastMaps.GetPreview();
        var saves = IGameData.instance?.getSaves();
        var steps = saves?.getCountStep() ?? 0;
        loadHistory(info);
        if (saves == null) return;
        saves.setCountStep(steps - (_level._stepPanel?.MaxDistance ?? 0));
        _level._stepPanel?.RefreshCountStepbefore();
    }

    /// <summary>A map of the history, with the map counter it was first played at.</summary>
    private void loadHistory(LastLvlInfo.Info info)
    {
        IGameData.instance?.getSaves().setIndexMap(info.DifficultyIndex);
        _level.currIndexMap = info.IndexMap;
        _level.currDictionaryMap = info.MapDictionary;
        _level.builder.ReloadMap();
    }

    /// <summary>The level saved when the player left; false when there is nothing to restore.</summary>
    private bool loadFromMemory()
    {
        var game = IGameData.instance;
        var log = _level.World.Log;
        if (_level.saveStateGame == null || game == null)
        {
            log.Error("Error: no level store to continue from; a new map is made");
            return false;
        }
        var diff = game.getSettings().getDifficulty(game.getSaves().getIndexMap());
        if (!_level.saveStateGame.load(_level, diff))
        {
            log.Error("Error: no saved level to continue; a new map is made");
            return false;
        }
        _level.bonusController?.loadBonuses();
        _level._stepPanel?.refresh();
        _level.ground.fillCoin();
        _level.ground.SetDecorAtMap(_level.currDictionaryMap);
        LoadDungeonState();
        _level.builder.SetSound();
        return true;
    }
}
