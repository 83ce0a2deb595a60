/*
 * Checks which enemies a difficulty yields and where a level puts them. The first three tests call
 * the static enemyList with small hand-built difficulties and a seeded Random, so they need no
 * level and repeat exactly. The last one builds a level and compares its enemies with the road
 * cells.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class EnemyPlacementTests
{
    private static scriptableSettings.enemy entry(int id, int min, int max) =>
        new() { countEnemy = new countEnemy { countMin = min, countMax = max }, settings = new enemySettings { idEnemy = id } };

    private static scriptableSettings.difficulty diff(int all, params scriptableSettings.enemy[] enemies) =>
        new() { countAllEnemy = all, _enemy = enemies };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void EqualBounds_GiveExactlyTheRequiredCopies(int seed)
    {
        // The total of 10 is a ceiling, not a target: with both bounds at 2 nothing optional is
        // left to draw, so the list stops at two.
        var list = GameSceneController.enemyList(diff(10, entry(3, 2, 2)), false, new Random(seed));
        Assert.Equal([3, 3], list.Select(e => e.idEnemy));
    }

    [Fact]
    public void TotalBelowTheRequired_TakesRequiredOnly_InRandomOrder()
    {
        // Three required copies compete for two places, so the optional id 5 can never get in.
        var d = diff(2, entry(0, 1, 1), entry(2, 1, 1), entry(4, 1, 1), entry(5, 0, 3));
        var firsts = new HashSet<int>();
        for (var seed = 0; seed < 40; seed++)
        {
            var list = GameSceneController.enemyList(d, false, new Random(seed));
            Assert.Equal(2, list.Count);
            Assert.DoesNotContain(list, e => e.idEnemy == 5);
            firsts.Add(list[0].idEnemy);
        }
        // Each required id has to come first for some seed. Cutting the list to two before
        // shuffling would keep one of them out for good.
        Assert.Equal([0, 2, 4], firsts.Order());
    }

    [Fact]
    public void OptionalCopies_ComeAfterTheRequired_AndDungeonsLeaveOutIdOne()
    {
        var d = diff(10, entry(1, 1, 1), entry(0, 1, 3));
        var normal = GameSceneController.enemyList(d, false, new Random(3));
        Assert.Equal(2, normal.Take(2).Count(e => e.idEnemy is 0 or 1));
        Assert.InRange(normal.Count, 3, 4);
        // The two required copies fill the first two places, so what follows can only be id 0, at
        // most two more, which caps the list at 4.
        Assert.All(normal.Skip(2), e => Assert.Equal(0, e.idEnemy));
        Assert.DoesNotContain(GameSceneController.enemyList(d, true, new Random(3)), e => e.idEnemy == 1);
    }

    [Fact]
    public void EnemiesStartOnRoadCells_AwayFromTheStart_OnePerCell()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        // Selects the difficulty, so it has to precede the reload that places the enemies.
        game.Saves.setIndexMap(6);
        var level = game.Level;
        // Looked at before the first frame: after it they walk.
        level.ReloadMap();
        var enemies = level.getEnemyObjects();
        Assert.Equal(game.Settings.getDifficulty(6).countAllEnemy, enemies.Count);
        var start = level.getCellByIndex(LevelMaps.START)!.transform.position;
        var roads = level.getCells("2020").Select(c => c.getRespDot().position).ToList();
        foreach (var enemy in enemies)
        {
            Assert.Contains(roads, p => Vector2.Distance(p, enemy.transform.position) < 0.01f);
            Assert.True(Vector2.Distance(start, enemy.transform.position) >= level.notRestEnemyRadius - 0.01f);
        }
        // Distinct compares positions exactly, so two enemies on one cell would lower the count.
        Assert.Equal(enemies.Count, enemies.Select(e => e.transform.position).Distinct().Count());
    }
}
