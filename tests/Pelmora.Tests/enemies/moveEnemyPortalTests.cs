/*
 * Runs portal walkers on the line map, where cell 0 is the start and cell 8 the finish. One test
 * collects the cell at each completed trip from onWait; the other watches activeSelf frame by
 * frame to catch the walker vanishing and coming out again.
 */
using Pelmora.enemies;
using static Pelmora.Tests.characters.BaseMoveFixture;

namespace Pelmora.Tests.enemies;

public class moveEnemyPortalTests
{
    [Fact]
    public void a_portal_walker_shuttles_between_finish_and_start_and_rests_at_each_end()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(4, moveEnemy.moveType.portal, 1, 2);
        e.goToFinishNow = true;
        var ends = new List<int>();
        e.onWait += ok => { if (ok) ends.Add(cellAt(e.transform.position)); };

        Assert.True(f.runUntil(() => ends.Count == 1));
        var arrived = e.transform.position;
        // Stays just under the shortest wait of 1 given to the enemy, so it must still be
        // standing.
        f.RunSeconds(0.9);
        Assert.Equal(arrived, e.transform.position); // the pause at the end of a trip

        Assert.True(f.runUntil(() => ends.Count == 4));
        Assert.Equal(new[] { 8, 0, 8, 0 }, ends);
    }

    [Fact]
    public void a_portal_walker_that_may_vanish_comes_out_at_the_other_end_and_repeats_its_trip()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(4, moveEnemy.moveType.portal, 1, 2);
        e.goToPortalIfInteract = true;
        var vanished = new List<(bool toFinish, int outAt)>();
        bool hidden = false, wasHeading = false;
        // Allows 90 simulated seconds but stops at the second vanishing; one is enough for the
        // test to pass.
        for (var frame = 0; frame < 60 * 90 && vanished.Count < 2; frame++)
        {
            f.RunFrames(1);
            // The heading is noted on the first hidden frame, to be compared once the walker is
            // visible again.
            if (!hidden && !e.gameObject.activeSelf) (hidden, wasHeading) = (true, e.goToFinishNow);
            else if (hidden && e.gameObject.activeSelf)
            {
                hidden = false;
                Assert.Equal(wasHeading, e.goToFinishNow);
                vanished.Add((wasHeading, cellAt(e.transform.position)));
            }
        }

        Assert.NotEmpty(vanished);
        // Arriving at the finish it comes out of the start, and the other way round.
        Assert.All(vanished, v => Assert.Equal(v.toFinish ? 0 : 8, v.outAt));
    }
}
