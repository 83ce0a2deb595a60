using Pelmora.enemies.templates;
using System.Numerics;
using Pelmora.chests;
using Pelmora.content.art.chestdragons;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.spells;
using Pelmora.Tests.maze;
using Pelmora.Tests.maze.level;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.enemies;

/// <summary>
/// A level on a small map with two chest nooks on its roads: one at the end of the top road (unturned, so the
/// dragon stands upright) and one below a junction (turned 90, so it leans). No enemies. What else a map must
/// have (a third chest, two dead ends, the finish) lies down a road on the left, away from the nooks.
/// </summary>
public sealed class ChestDragonLevel : IDisposable
{
    public const int END_NOOK = 8, SIDE_NOOK = 13;

    public static readonly string Map = MazeFixtures.map(
    [
        (0, "00s0"), (1, "6035"), (2, "2020"), (3, "2020"), (4, "6035"), (5, "2020"), (6, "2020"), (7, "2020"),
        (END_NOOK, "d000"), (SIDE_NOOK, "0d00"),
        (9, "00e0"), (10, "5603"), (18, "00e0"), (19, "7777"), (20, "d000"), (28, "0f00"),
    ]);

    public ChestDragonLevel()
    {
        Game = LevelGame.Open([Map]);
        ChestDragonTemplates.Register(World);
        foreach (var enemy in Level.getEnemyObjects()) enemy.gameObject.Destroy();
        Level.enemyOBjs.Clear();
        Game.Game.RunFrames(1);
    }

    public LevelGame Game { get; }

    public World World => Game.World;

    public GameSceneController Level => Game.Level;

    public person Person => Game.Saves.person;

    public GameObject Body => Level.getpersonRigidBody()!;

    /// <summary>Dragons escaped, as the achievements counted them.</summary>
    public int Escaped => Game.Saves.GetAchives().getAchives(achives.achive.escapedDragon).getCurrentCount();

    public int LostCoins => Level.otherObjects.Count(o => o.name == "lostCoin");

    /// <summary>A fresh chest on the nook in place of the level's own, holding only the given kind.</summary>
    public chestBuilding Chest(int nook, thing kind)
    {
        var cell = Level.getCells().First(c => c.Index == nook);
        foreach (var old in Level.GetChsetBuildings().Where(c => c.CellMap == cell).ToList())
        {
            Level.GetChsetBuildings().Remove(old);
            old.gameObject.SetActive(false);
            old.gameObject.Destroy();
        }
        var chest = Level.createChestObj()!;
        chest.ini(Game.Settings.getChestDictionary().getChestView(typeZone.type1)[0], cell.getRotation());
        chest.transform.position = cell.getRespDot().position;
        chestFiller.fillChest(chest, kind, 1);
        return chest;
    }

    /// <summary>A point on the nook's road, this far out from the chest.</summary>
    public static Vector2 OnRoad(chestBuilding chest, float distance)
    {
        var open = chest.getRotation() switch { 90 => Vector2.UnitY, 180 => Vector2.UnitX, 270 => -Vector2.UnitY, _ => -Vector2.UnitX };
        return chest.transform.position + open * distance;
    }

    /// <summary>Puts the character there and lets the physics see it.</summary>
    public void Put(Vector2 at)
    {
        Body.transform.position = at;
        Game.Game.RunFrames(2);
    }

    public void Dispose()
    {
        Game.Dispose();
    }
}
