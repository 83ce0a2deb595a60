using System.Numerics;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>Loads a level in one of the load modes.</summary>
    public void LoadMap(LastLvlInfo.WhatLoad val)
    {
        // Without a single map nothing can be laid out: the menu tells the player; here nothing starts.
        if (countMap() <= 0)
        {
            World.Log.Error("Error: no maps to play; the level is not loaded");
            return;
        }
        switch (val)
        {
            case LastLvlInfo.WhatLoad.fromMemory:
                if (!loadFromMemory()) newMap();
                break;
            case LastLvlInfo.WhatLoad.previewExist:
                if (_lastMaps.ExistPreview()) loadPreview();
                else newMap();
                break;
            case LastLvlInfo.WhatLoad.nextExist:
                if (_lastMaps.ExistNext()) loadHistory(_lastMaps.GetNext());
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

    /// <summary>A new random map; outside the dungeon in a fresh style and recorded in the history.</summary>
    private void newMap()
    {
        if (!_isDungeon) setRandomMapStyle();
        setRandomCurrMap();
        ReloadMap();
        if (!_isDungeon)
            _lastMaps.Push(new LastLvlInfo.Info(currIndexMap, currDictionaryMap, GameController.instance?.getSaves().getIndexMap() ?? 0));
    }

    /// <summary>Back one map: this map's steps and the earlier map's whole distance are taken back.</summary>
    private void loadPreview()
    {
        var info = _lastMaps.GetPreview();
        var saves = GameController.instance?.getSaves();
        var steps = saves?.getCountStep() ?? 0;
        loadHistory(info);
        if (saves == null) return;
        saves.setCountStep(steps - (_stepPanel?.MaxDistance ?? 0));
        _stepPanel?.RefreshCountStepbefore();
    }

    /// <summary>A map of the history, with the map counter it was first played at.</summary>
    private void loadHistory(LastLvlInfo.Info info)
    {
        GameController.instance?.getSaves().setIndexMap(info.DifficultyIndex);
        currIndexMap = info.IndexMap;
        currDictionaryMap = info.MapDictionary;
        ReloadMap();
    }

    /// <summary>The level saved when the player left; false when there is nothing to restore.</summary>
    private bool loadFromMemory()
    {
        var game = GameController.instance;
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

    /// <summary>Lays out a given map in a given style and puts the character's body at a point of the item layer (a restored level).</summary>
    public void LoadMap(int dictionaryMap, int indexMap, Vector2 personPosLocal)
    {
        currDictionaryMap = dictionaryMap;
        currIndexMap = indexMap;
        loadPersonView();
        loadMap();
        _mapGraph = new MapGraph(World.Log, World.Clock);
        calculateMatrixMap(currMap);
        if (personRigidBody == null) return;
        personRigidBody.transform.localPosition = personPosLocal;
        getPersonMove()?.ResetStepOrigin();
    }

    private int countMap() => GameController.instance?.getSettings().getCountMap() ?? 0;
}
