/*
 * Hands the level's current state to the rest of the game: the map and style numbers, the
 * character, the UI parents and the things placed on the map. The lists are the level's own, not
 * copies, so a caller's change to one changes the level. ReloadMap empties the building and chest
 * lists and fills them anew, so a list kept across a reload shows the new map's things.
 */
using Pelmora.characters;
using Pelmora.chests;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.maze.population;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    public int getCurrIndexMap() => currIndexMap;

    public int getCurrDictionaryMap() => currDictionaryMap;

    public GameObject? getPerson() => person;

    public GameObject? getpersonRigidBody() => personRigidBody;

    /// <summary>The character's mover on its body, when there is a body.</summary>
    public personMoveController? getPersonMove() => personRigidBody?.GetComponent<personMoveController>();

    public fillItemAtScene getFillItem() => fillItem;

    public Transform getParentForWindow() => parentForWindow;

    public RectTransform getMapContent() => mapContent;

    public RectTransform getItemContent() => itemContent;

    public IBonusDisplay? getBonusController() => bonusController;

    public IStepPanel? getStepPanel() => _stepPanel;

    public IMapView? getSizeMapController() => sizeMapController;

    public MapGraph? getMapGraph() => _mapGraph;

    public List<GameObject> getPortals() => buildings;

    public List<chestBuilding> GetChsetBuildings() => listChsetBuildings;

    public List<moveEnemy> getEnemyObjects() => enemyOBjs;

    /// <summary>
    /// What is added here lives as long as the map: clearMapObjects destroys it at the next
    /// ReloadMap.
    /// </summary>
    public void addOtherObject(GameObject obj) => otherObjects.Add(obj);

    public bool isDungeon() => _isDungeon;
}
