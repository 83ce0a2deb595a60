using Pelmora.data;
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
            _lastMaps.Push(new LastLvlInfo.Info(currIndexMap, currDictionaryMap, IGameData.instance?.getSaves().getIndexMap() ?? 0));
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

    private int countMap() => IGameData.instance?.getSettings().getCountMap() ?? 0;
}
