using Pelmora.enemies;
using Pelmora.enemies.templates;
using Pelmora.maze.level;
using Pelmora.Tests.maze;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.enemies;

/// <summary>A level's frames once its dragons are out and walking, turning at the portals and vanishing through them.</summary>
public sealed class SteadyLevelFrameTests
{
    // A shipped map with long roads between its start and its finish; two vanishing portal walkers for the odds.
    private const int MAP = 17;
    private static readonly int[] Kinds = [0, 1, 2, 3, 4, 5, 6, 6];

    [Fact]
    public void SteadyFrames_OfALevelWithWalkingDragons_AllocateNothing()
    {
        using var level = TestLevel.With(MazeFixtures.shippedMaps()[MAP]).Build();
        var dragons = place(level.Level);
        int walks = 0, turns = 0, shown = 0;
        foreach (var d in dragons)
        {
            var dragon = d;
            dragon.onWait += ok =>
            {
                if (!ok) return;
                walks++;
                if (dragon._moveType == moveEnemy.moveType.portal && dragon.gameObject.activeSelf) turns++;
            };
        }
        var wasOut = new bool[dragons.Count];
        // Out of hiding, every kind walked, turned and came back through a portal: first uses are behind.
        level.RunSeconds(30);
        for (var i = 0; i < dragons.Count; i++) wasOut[i] = dragons[i].gameObject.activeSelf;
        var (walks0, turns0) = (walks, turns);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            level.RunFrames(1);
            for (var i = 0; i < dragons.Count; i++)
            {
                bool isOut = dragons[i].gameObject.activeSelf;
                if (isOut && !wasOut[i]) shown++;
                wasOut[i] = isOut;
            }
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The frames did their work: otherwise nothing allocated would prove nothing.
        Assert.True(walks - walks0 >= 10, $"{walks - walks0} walks ended");
        Assert.True(turns - turns0 >= 2, $"{turns - turns0} portal turns");
        Assert.True(shown >= 1, "no dragon came back out of a portal");
        Assert.False(level.Sink.Contains("position not found"));
        Assert.Equal(0, allocated);
    }

    /// <summary>The dragons in place of the level's own, on road cells away from the start, started as the level starts them; they catch nobody.</summary>
    private static List<moveEnemy> place(GameSceneController level)
    {
        foreach (var old in level.enemyOBjs) old.gameObject.Destroy();
        level.enemyOBjs.Clear();
        var roads = level.getCells(level.notRestEnemyRadius).Where(c => c.getName() is "2020" or "0202").ToList();
        Assert.NotEmpty(roads);
        var placed = new List<moveEnemy>();
        for (var i = 0; i < Kinds.Length; i++)
        {
            var kind = EnemyTemplates.Kinds[Kinds[i]];
            var dragon = level.createEnemy(kind.id)!;
            dragon.SetSettings(kind.settings());
            dragon.transform.position = roads[i * 7 % roads.Count].getRespDot().position;
            foreach (var c in dragon.gameObject.GetComponentsInChildren<catchEnemyPerson>(includeInactive: true)) c.enabled = false;
            dragon.ini(moveEnemy.loaded.newEnemy);
            placed.Add(dragon);
        }
        return placed;
    }
}
