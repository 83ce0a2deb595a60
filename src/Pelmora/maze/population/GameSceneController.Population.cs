/*
 * Passes requests about the map's contents on to the character, enemyPlaces, chestPlaces and
 * ground helpers, which do the placing. The lists are handed out as they are, so a caller's change
 * to one also changes what the level holds.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.maze.population;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.maze.level;

// What is placed on the map, as the rest of the game asks for it.
public sealed partial class GameSceneController
{
    /// <summary>
    /// Null until a character has been made, and again once a dead one is forgotten.
    /// </summary>
    public GameObject? getPerson() => character.person;

    public GameObject? getpersonRigidBody() => character.personRigidBody;

    public List<moveEnemy> getEnemyObjects() => enemyOBjs;

    /// <summary>
    /// The enemy is already listed, but its settings, position and ini are left to the caller.
    /// </summary>
    public moveEnemy? createEnemy(int idEnemy) => enemyPlaces.createEnemy(idEnemy);

    public static List<enemySettings> enemyList(scriptableSettings.difficulty diff, bool dungeon, Random rand) =>
        enemyPlacer.enemyList(diff, dungeon, rand);

    public List<chestBuilding> GetChsetBuildings() => chestPlaces.listChsetBuildings;

    /// <summary>
    /// The chest is already listed, but has no look, position or contents yet.
    /// </summary>
    public chestBuilding? createChestObj() => chestPlaces.createChestObj();

    public static void fillChest(chestBuilding chest, thing thing, int count) => chestPlacer.fillChest(chest, thing, count);

    public List<GameObject> getPortals() => ground.buildings;

    public void setPortals() => ground.setPortals();

    public GameObject? createLostCoin() => ground.createLostCoin();

    public static List<Vector2> marginPoints(float w, int leftOffset, int topOffSet) => groundPlacer.marginPoints(w, leftOffset, topOffSet);

    public void addOtherObject(GameObject obj) => otherObjects.Add(obj);
}
