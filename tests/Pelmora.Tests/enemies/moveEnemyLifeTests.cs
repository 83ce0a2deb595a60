/*
 * Covers what happens to a walking enemy when it dies or is told to step back. Each test builds
 * its own line fixture and enemy, then advances simulated time with RunSeconds or runUntil. The
 * results are read from the enemy's public state and from the onWait and OnChangeCell callbacks.
 * Handlers are attached just before the stretch they should observe, so earlier events stay out of
 * the lists.
 */
using Pelmora.enemies;
using static Pelmora.Tests.characters.BaseMoveFixture;

namespace Pelmora.Tests.enemies;

public class moveEnemyLifeTests
{
    [Fact]
    public void a_killed_enemy_that_may_return_comes_back_at_the_start_two_to_six_seconds_later()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(6, moveEnemy.moveType.portal, showAgain: true);
        // Turned off first so that the later check shows Die itself sets it back to true.
        e.goToFinishNow = false;
        f.RunSeconds(1);

        e.Die();
        Assert.False(e.gameObject.activeSelf);
        Assert.True(f.Sink.Contains("TriggerAfterDie"));
        Assert.Equal(centre(0), e.transform.position);
        Assert.Equal((-1, -1), (e.lastPos.currentIndex, e.lastPos.lastIndex));
        Assert.True(e.goToFinishNow);

        // Counts frames at 60 a second, giving up after 420; the upper bound of 6.05 s leaves
        // three frames of slack.
        int frames = 0;
        Assert.True(f.runUntil(() => { frames++; return e.gameObject.activeSelf; }, 60 * 7));
        Assert.InRange(frames / 60f, 2f, 6.05f);
        var ends = new List<int>();
        e.onWait += ok => { if (ok) ends.Add(cellAt(e.transform.position)); };
        Assert.True(f.runUntil(() => ends.Count > 0));
        Assert.Equal(8, ends[0]); // a portal walker heads for the finish again
    }

    [Fact]
    public void a_killed_enemy_that_may_not_return_stays_away()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(6, moveEnemy.moveType.random, showAgain: false);
        f.RunSeconds(1);
        e.Die();
        f.RunSeconds(10);
        Assert.False(e.gameObject.activeSelf);
    }

    [Fact]
    public void stepping_back_walks_the_passed_anchors_in_reverse()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(0, moveEnemy.moveType.random);
        var waits = new List<bool>();
        e.onWait += waits.Add;
        // 16 and 18 stand in both lists. The reversed path leaves them out, and 14 as well, while
        // the history keeps all eight anchors.
        e._HistoryPath = [4, 6, 8, 10, 12, 14, 16, 18];
        e._path = [16, 18, 20];

        e.goToStepsBack();

        Assert.Equal(new[] { 12, 10, 8, 6, 4 }, e._path); // the five anchors reached, back to front
        Assert.Equal(new[] { 18, 16, 14, 12, 10, 8, 6, 4 }, e._HistoryPath);
        Assert.Equal(new[] { false }, waits);
        Assert.Equal(4, e.getList());
    }

    [Fact]
    public void a_walk_under_way_turns_back_along_the_cells_it_came_by()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(0, moveEnemy.moveType.portal, 30, 31);
        e.goToFinishNow = true;
        var cells = new List<int>();
        e.OnChangeCell = _ => { cells.Add(cellAt(e.transform.position)); return false; };
        // Stops on entering cell 4, in the middle of the trip, so the turn happens with a leg
        // still under way.
        Assert.True(f.runUntil(() => cells.Count == 4));

        e.goToStepsBack();
        var ends = new List<bool>();
        e.onWait += ends.Add;
        Assert.True(f.runUntil(() => ends.Contains(true)));
        // The leg under way (to cell 5) ends first, then back along the cells passed.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 4, 3, 2, 1 }, cells.Take(9));
        Assert.Equal(1, cellAt(e.transform.position));
    }
}
