using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.maze.level;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.enemies;

/// <summary>Dragons on a level the game built: its cells, their anchor triggers and its graph.</summary>
public class moveEnemyLevelTests
{
    [Fact]
    public void dragons_walk_the_roads_of_a_level_from_cell_to_cell_and_a_chaser_finds_the_character()
    {
        using var game = LevelGame.Open(mode: LastLvlInfo.WhatLoad.random);
        try
        {
            walkTheLevel(game);
        }
        finally
        {
            // The level is a single instance: gone with this game, so no later test finds it.
            game.Level.gameObject.Destroy();
            game.Game.RunFrames(1);
        }
    }

    private static void walkTheLevel(LevelGame game)
    {
        var level = game.Level;
        var enemies = level.getEnemyObjects().ToList();
        Assert.NotEmpty(enemies);
        var arrivals = new List<(int goal, int at)>();
        foreach (var e in enemies)
            e.onWait += ok => { if (ok) arrivals.Add((e._HistoryPath[^1] / 4, cellOf(level, e))); };

        game.Game.RunSeconds(15);

        Assert.NotEmpty(arrivals);
        Assert.All(arrivals, a => Assert.Equal(a.goal, a.at));
        Assert.All(enemies, e => Assert.True(e.lastPos.currentIndex >= 0)); // the cells keep their anchors

        // The character's walker tracks its anchor (the body's template is to carry it; added here).
        var body = level.getpersonRigidBody()!;
        var tracker = body.GetComponent<MoveAIPerson>() ?? body.AddComponent<MoveAIPerson>();
        var roads = level.getCells(4 * level.getWidthCellTemplate()).Where(c => c.getName() is "2020" or "0202").ToList();
        Assert.True(roads.Count >= 2);
        body.transform.position = roads[0].getRespDot().position; // the cells see it come in
        game.Game.RunFrames(2);
        Assert.Equal(roads[0].Index, tracker.lastPos.currentIndex);

        var chaser = level.createEnemy(5)!;
        chaser.transform.position = roads[^1].getRespDot().position;
        chaser.ini(moveEnemy.loaded.loadEnemy);
        var ends = new List<int>();
        chaser.onWait += ok => { if (ok) ends.Add(cellOf(level, chaser)); };
        for (var i = 0; i < 60 * 40 && ends.Count == 0; i++) game.Game.RunFrames(1);

        Assert.Equal(roads[0].Index, Assert.Single(ends.Take(1)));
        Assert.False(game.Game.Sink.Contains("position not found"));
    }

    private static int cellOf(GameSceneController level, moveEnemy e) => level.getCellInfoByPos(e.transform.position)!.Index;
}
