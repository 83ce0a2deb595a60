/*
 * Covers chests added to a running level and the contents chests receive on a dungeon map. Both
 * tests read the level's chest list, which grows when a chest is created and is looked at afresh
 * after each reload.
 */
using Pelmora.maze.level;
using Pelmora.Tests.maze.level;
using Thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.Tests.maze.population;

public class chestPlacerTests
{
    [Fact]
    public void ASavedChest_ComesBackEmptyIntoTheLevelsList_AndTakesItsThings()
    {
        using var game = TestLevel.With(LevelMaps.NoDeadEnds).Build();
        var level = game.Level;
        Assert.Single(level.GetChsetBuildings());

        var chest = level.createChestObj()!;
        Assert.Equal(2, level.GetChsetBuildings().Count);
        Assert.Same(level.itemContent, chest.transform.parent);
        Assert.Empty(chest.getThingth());

        GameSceneController.fillChest(chest, Thing.fireBall, 2);
        Assert.Contains(Thing.fireBall, chest.getThingth());
    }

    [Fact]
    public void OnADungeonMap_NoChestHoldsTheFifthDragon()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        game.Saves.setIndexMap(60);
        level.setDangionMap();
        // One load shows only one filling of the chests, so the check is repeated over ten
        // reloads.
        for (var i = 0; i < 10; i++)
        {
            game.Reload();
            Assert.All(level.GetChsetBuildings(), c => Assert.DoesNotContain(Thing.dragon5, c.getThingth()));
        }
    }
}
