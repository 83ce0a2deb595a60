/*
 * Checks that enemy creation refuses unknown ids and that loading enemies replaces the earlier set
 * instead of adding to it. Both tests compare the level's enemy list before and after a call.
 */
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.population;

public class enemyPlacerTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(999)]
    public void AnUnknownKind_MakesNoEnemy_AndSaysSo(int id)
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var before = game.Level.getEnemyObjects().Count;
        Assert.Null(game.Level.createEnemy(id));
        Assert.Equal(before, game.Level.getEnemyObjects().Count);
        Assert.True(game.Sink.Contains("Error: no enemy kind with id " + id));
    }

    [Fact]
    public void ANewMapsEnemies_TakeThePlaceOfTheLastOnes()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        game.Saves.setIndexMap(6);
        var placer = game.Level.enemyPlaces;
        placer.loadEnemy();
        // ToList takes a copy, so the first set stays known after the second load changes the
        // level's list.
        var first = game.Level.getEnemyObjects().ToList();
        Assert.NotEmpty(first);
        Assert.All(first, e => Assert.Same(game.Level.itemContent, e.transform.parent));

        placer.loadEnemy();
        Assert.All(first, e => Assert.True(e.gameObject.IsDestroying || e.gameObject.IsDestroyed));
        // An equal count with no shared member proves replacement; leftovers would raise the
        // count.
        Assert.Equal(first.Count, game.Level.getEnemyObjects().Count);
        Assert.DoesNotContain(game.Level.getEnemyObjects(), first.Contains);
    }
}
