/*
 * Checks where a walking dragon chooses to go and how long it rests. Wanderers take random cells,
 * while chasers aim at the character's last known anchor, or wander while there is none. The tests
 * subscribe to onWait, which reports at the end of a walk whether it succeeded, and compare the
 * last node of _HistoryPath with the cell the dragon stands on. The re-aiming and rest tests skip
 * walking and read OnChangeCell and WaitSec directly.
 */
using Pelmora.enemies.templates;
using System.Numerics;
using Pelmora.content.art.enemies;
using Pelmora.enemies;
using Pelmora.Tests.characters;
using static Pelmora.Tests.characters.BaseMoveFixture;

namespace Pelmora.Tests.enemies;

public class moveEnemyGoalTests
{
    [Fact]
    public void a_wandering_dragon_walks_to_one_random_place_after_another()
    {
        var f = EnemyFixture.line();
        EnemyTemplates.Register(f.World);
        var go = f.World.Content.Instantiate("enemy/blue_walk")!;
        go.transform.position = centre(4);
        var e = go.GetComponent<moveEnemy>()!;
        e.walkMap = f.Map;
        // With no rest between walks, 25 seconds leave room for at least three different goals.
        e.SetSettings(new Pelmora.data.enemySettings { waitMin = 0, waitMax = 0 });
        var arrivals = new List<(int goal, int at)>();
        e.onWait += ok =>
        {
            // Path entries are node numbers, four to a cell, so dividing by 4 gives the cell: node
            // 28 belongs to cell 7.
            if (ok) arrivals.Add((e._HistoryPath[^1] / 4, cellAt(e.transform.position)));
        };

        f.RunSeconds(25);

        Assert.True(arrivals.Select(a => a.goal).Distinct().Count() >= 3, string.Join(" ", arrivals));
        Assert.All(arrivals, a => Assert.Equal(a.goal, a.at));
        Assert.All(arrivals, a => Assert.Contains(a.at, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 13, 22 }));
    }

    [Theory]
    [InlineData(6, -40, 0, 6)]  // stops at the character's anchor
    [InlineData(22, 0, 40, 13)] // and a cell short of a dead end
    public void a_chaser_heads_for_the_characters_anchor(int cell, float dx, float dy, int stop)
    {
        var f = EnemyFixture.line();
        var character = f.character(cell);
        character.transform.position = centre(cell) + new Vector2(dx, dy);
        var e = f.enemy(1, moveEnemy.moveType.person);
        var ends = new List<int>();
        // A failed walk is recorded as -1, which matches no cell and so fails the comparison
        // below.
        e.onWait += ok => ends.Add(ok ? cellAt(e.transform.position) : -1);

        Assert.True(f.runUntil(() => ends.Count >= 2));
        Assert.Equal(new[] { stop, stop }, ends.Take(2)); // and stays there while the character does
    }

    [Fact]
    public void a_chaser_wanders_while_the_characters_cell_is_unknown_and_chases_once_it_is()
    {
        var f = EnemyFixture.line();
        var character = f.character(0);
        character.transform.position = new Vector2(-2000, -2000); // on no cell: its anchor stays unknown
        var e = f.enemy(4, moveEnemy.moveType.person);
        var start = e.transform.position;

        f.RunSeconds(2);
        Assert.NotEqual(start, e.transform.position);
        Assert.NotEmpty(e._HistoryPath);

        // Gives the character a known anchor by hand, cell 7 and anchor 0, which is node 7 * 4 + 0
        // = 28, the path's expected end.
        character.lastPos.Add(7, 0);
        var ends = new List<int>();
        e.onWait += ok => ends.Add(ok ? cellAt(e.transform.position) : -1);
        Assert.True(f.runUntil(() => ends.Contains(7), 60 * 15));
        Assert.Equal(28, e._HistoryPath[^1]);
        Assert.False(f.Sink.Contains("position not found"));
    }

    [Fact]
    public void a_chaser_aims_again_every_fifteen_cells()
    {
        // Without a graph the dragon has nowhere to walk, so the calls made below are the only
        // ones that count cells.
        var f = new BaseMoveFixture(BaseMovePathTests.Line, withGraph: false);
        var e = f.enemy(4, moveEnemy.moveType.person);
        f.RunFrames(1);
        var answers = Enumerable.Range(0, 31).Select(_ => e.OnChangeCell!(e)).ToList();
        // True means stop and aim again; it comes on the 15th and 30th of 31 calls, at indexes 14
        // and 29.
        Assert.Equal(new[] { 14, 29 }, answers.Select((stop, i) => (stop, i)).Where(a => a.stop).Select(a => a.i));
    }

    [Theory]
    [InlineData(2, 5, 2, 4)]
    [InlineData(0, 0, 0, 0)]   // no rest
    [InlineData(3, 1, 3, 3)]   // a range upside down gives its minimum rather than a crash
    public void the_rest_after_a_walk_is_drawn_from_the_settings(int min, int max, int least, int most)
    {
        var e = EnemyFixture.line().enemy(4, moveEnemy.moveType.random, min, max);
        // Each read of WaitSec draws again, so fifty reads sample the range. The upper bound is
        // left out, so 2 to 5 gives at most 4, while 0 to 0 still gives 0.
        var rests = Enumerable.Range(0, 50).Select(_ => e.WaitSec).ToList();
        Assert.All(rests, s => Assert.InRange(s, least, most));
    }
}
