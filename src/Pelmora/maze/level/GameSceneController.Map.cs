using System.Numerics;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.maze.population;
using Pelmora.spells;

namespace Pelmora.maze.level;

// Which map, its building, its graph and cells, catches and pausing: as the rest of the game asks for them.
public sealed partial class GameSceneController
{
    /// <summary>Loads a level in one of the load modes.</summary>
    public void LoadMap(LastLvlInfo.WhatLoad val) => loader.LoadMap(val);

    /// <summary>Lays out a given map in a given style and puts the character's body at a point of the item layer (a restored level).</summary>
    public void LoadMap(int dictionaryMap, int indexMap, Vector2 personPosLocal) => builder.LoadMap(dictionaryMap, indexMap, personPosLocal);

    /// <summary>Rebuilds the whole level for <see cref="currIndexMap"/> in style <see cref="currDictionaryMap"/>.</summary>
    public void ReloadMap() => builder.ReloadMap();

    public void clearProgress() => loader.clearProgress();

    public void setDangionMap() => loader.setDangionMap();

    public bool isDungeon() => _isDungeon;

    public int getCurrIndexMap() => currIndexMap;

    public int getCurrDictionaryMap() => currDictionaryMap;

    public int getCountMaps() => levelLoader.countMap();

    public int getCountStyles() => IGameData.instance?.getSettings().getCountGameBgs() ?? 0;

    public Thread calculateMatrixMap(string map) => graph.calculateMatrixMap(map);

    public void waitInitialazeMapGrapth(Action callback) => graph.waitInitialazeMapGrapth(callback);

    public void RemoveWaitInitializemapGrapth(Action func) => graph.RemoveWaitInitializemapGrapth(func);

    public List<cellMapInfo> getCells() => cells.getCells();

    public List<cellMapInfo> getCells(string keyCell) => cells.getCells(keyCell);

    public List<cellMapInfo> getCells(float aroundStart) => cells.getCells(aroundStart);

    public cellMapInfo? getCellByIndex(int index) => cells.getCellByIndex(index);

    public cellMapInfo? getCellInfoByPos(Vector2 pos) => cells.getCellInfoByPos(pos);

    public int getAnchorCell(string keyCell) => cells.getAnchorCell(keyCell);

    public Transform? getRespByIndex(int colI, int rowJ, bool person) => cells.getRespByIndex(colI, rowJ, person);

    /// <summary>Width of one map cell in map units.</summary>
    public float getWidthCellTemplate() => mapArea.CELL;

    public orderController? getOrderController() => mapView?.order;

    public void OnCatchEnemyPerson(int typeEnemy) => catcher.OnCatchEnemyPerson(typeEnemy);

    /// <summary>
    /// The character's death has begun: the run ends with the results window, so nothing may rebuild the map.
    /// </summary>
    public bool isPersonDying() => catcher.isPersonDying();

    public void personDeathBegun(personDie die) => catcher.personDeathBegun(die);

    public void setPause(bool val) => pause.setPause(val);

    public void SetLockPane(bool val) => pause.SetLockPane(val);

    public void goToMenu() => pause.goToMenu();

    public void openManu() => pause.openManu();

    public void saveGameState() => pause.saveGameState();

    public Transform getParentForWindow() => parentForWindow;

    public RectTransform getItemContent() => itemContent;

    public fillItemAtScene getFillItem() => fillItem;

    public IBonusDisplay? getBonusController() => bonusController;

    public IStepPanel? getStepPanel() => _stepPanel;

    /// <summary>The skill bar (it sits on the level's object), or none on a screen without one.</summary>
    public cellsSkillUIController? getCellsSkillUI() => GetComponent<cellsSkillUIController>();
}
