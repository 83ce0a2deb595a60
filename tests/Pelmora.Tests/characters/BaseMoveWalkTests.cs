/*
 * Tests the walk loop of BaseMove with given paths: the cells it reports, what onWait is told, and
 * how pause, break, stop and deactivation act on a walk. walking prepares the fixture but runs no
 * frame, so a test can still change the walker before OnIni starts the loop. Path numbers are
 * anchors, and dividing by 4 gives the cell. The walker covers 150 units in 0.5 s, which decides
 * how long each test has to run.
 */
using System.Numerics;
using Pelmora.Tests.maze;
using Scripted = Pelmora.Tests.characters.BaseMoveFixture.ScriptedMove;

namespace Pelmora.Tests.characters;

public class BaseMoveWalkTests
{
    private static readonly string Line = MazeFixtures.map((0, "00s0"), (1, "2020"), (2, "2020"), (3, "2020"), (4, "6035"),
        (5, "2020"), (6, "2020"), (7, "2020"), (8, "f000"), (13, "0202"), (22, "0e00"));

    /// <summary>
    /// The rest of 100 s keeps the loop from taking another path within a test, unless the test
    /// lowers it or calls BeginMove again. With no path arguments an empty list is queued.
    /// </summary>
    private static (BaseMoveFixture f, Scripted w) walking(int from, params int[] path)
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<Scripted>(from);
        w.paths.Enqueue(path.ToList());
        w.rest = 100;
        w.OnIni += w.BeginMove;
        return (f, w);
    }

    [Fact]
    public void a_walk_visits_each_cell_of_the_path_once_and_reports_it_was_walked()
    {
        // Anchors 9 and 10 are both in cell 2: the second costs no movement.
        var (f, w) = walking(0, 9, 10, 42);
        f.RunSeconds(3);
        Assert.Equal(new[] { 2, 10 }, w.reachedCells);
        Assert.Equal(new[] { true }, w.waits);
        Assert.Equal(Vector2.Zero, w.velocity);
        Assert.True(Vector2.Distance(BaseMoveFixture.centre(10), w.transform.position) <= w._minDistMove);
    }

    [Fact]
    public void an_empty_path_reports_at_once_that_nothing_was_walked()
    {
        var (f, w) = walking(0);
        f.RunFrames(1);
        Assert.Equal(new[] { false }, w.waits);
        Assert.Equal(Vector2.Zero, w.velocity);
    }

    [Fact]
    public void a_cell_that_answers_stop_ends_the_walk_there_without_a_report_and_the_loop_rests_then_goes_on()
    {
        // The anchors lie in cells 1, 1, 2, 2, 3, 3, 4, 4, so the stop at the third cell leaves
        // cell 4 unvisited. It comes at about 1.5 s, and the 2 s rest puts the next path at about
        // 3.5 s, between the checks at 2 and 4.5 s.
        var (f, w) = walking(0, 5, 6, 9, 10, 13, 14, 17, 18);
        w.stopAfterCells = 3;
        w.rest = 2;
        f.RunSeconds(2);
        Assert.Equal(new[] { 1, 2, 3 }, w.reachedCells);
        Assert.Empty(w.waits);
        Assert.Equal(Vector2.Zero, w.velocity);
        Assert.Equal(1, w.calculated);

        f.RunSeconds(2.5);
        Assert.Equal(2, w.calculated); // rested, then a new path
    }

    [Fact]
    public void a_pause_during_a_leg_holds_the_walker_still_and_the_same_leg_goes_on_after_it()
    {
        // Anchor 29 is in cell 7, 1050 units away: 3.5 s of walking, interrupted after 0.3 s.
        var (f, w) = walking(0, 29);
        f.RunSeconds(0.3);
        w.pauseMove(true);
        // The loop gets a frame to see the pause before the position is taken.
        f.RunFrames(1);
        var held = w.transform.position;
        f.RunSeconds(1);
        Assert.Equal(Vector2.Zero, w.velocity);
        Assert.Equal(held, w.transform.position);

        w.pauseMove(false);
        f.RunSeconds(4);
        Assert.Equal(new[] { 7 }, w.reachedCells);
        Assert.Equal(new[] { true }, w.waits);
    }

    [Fact]
    public void a_break_during_a_leg_drops_the_path_and_reports_twice()
    {
        var (f, w) = walking(0, 29, 25);
        f.RunSeconds(0.2);
        w.setBreakMove(true);
        f.RunFrames(2);
        // The number of reports counts too: a listener on onWait can hear false twice for a single
        // break.
        Assert.Equal(new[] { false, false }, w.waits);
        Assert.Empty(w._path);
        Assert.Equal(Vector2.Zero, w.velocity);
    }

    [Fact]
    public void a_cell_without_a_marked_point_ends_the_walk_with_an_error()
    {
        var (f, w) = walking(0, 9, 10, 42);
        f.Map.withoutPoint.Add(10);
        f.RunSeconds(3);
        // Anchor 42 is in cell 10, which is column 1 of row 1.
        Assert.True(f.Sink.Contains("position not found: coll: 42  1  1"));
        Assert.Equal(new[] { false }, w.waits);
        Assert.Equal(Vector2.Zero, w.velocity);
    }

    [Fact]
    public void stopping_the_loop_stops_the_walk_under_way_and_a_new_loop_starts_over()
    {
        var (f, w) = walking(0, 29);
        f.RunSeconds(0.3);
        var going = w.velocity;
        w.BreakMove();
        Assert.Null(w.moveCorout);
        Assert.Equal(going, w.velocity); // whoever stops the loop decides about the body
        // The velocity left on the body would otherwise carry it on during the wait. The 4 s are
        // enough for a walk still running to reach cell 7.
        w._rigidBody!.velocity = Vector2.Zero;
        f.RunSeconds(4);
        Assert.Empty(w.reachedCells);
        Assert.Empty(w.waits);

        w.paths.Enqueue(new List<int> { 9 });
        w.BeginMove();
        f.RunSeconds(2);
        Assert.Equal(new[] { 2 }, w.reachedCells);
    }

    [Fact]
    public void deactivating_the_walker_ends_its_walk_and_coming_back_does_not_start_it_again()
    {
        var (f, w) = walking(0, 29);
        f.RunSeconds(0.3);
        w.gameObject.SetActive(false);
        f.RunFrames(2);
        w.gameObject.SetActive(true);
        // Cleared so that only a resumed walk could move the body away from the held position.
        w._rigidBody!.velocity = Vector2.Zero;
        var held = w.transform.position;
        f.RunSeconds(4);
        Assert.Equal(held, w.transform.position);
        Assert.Empty(w.reachedCells);
        Assert.Empty(w.waits);

        w.paths.Enqueue(new List<int> { 9 });
        w.BeginMove();
        f.RunSeconds(2);
        Assert.Equal(new[] { 2 }, w.reachedCells);
        Assert.Equal(new[] { true }, w.waits);
    }

    [Fact]
    public void a_walker_restarted_from_its_own_walk_end_takes_the_new_walk_in_the_same_frame()
    {
        var (f, w) = walking(0, 9);
        w.paths.Enqueue(new List<int> { 5 });
        var calculatedAtEnd = new List<int>();
        w.onWait += ok =>
        {
            // Restarts at the first end only; the report of the second walk must not start a
            // third.
            if (calculatedAtEnd.Count > 0) return;
            w.BeginMove();
            // Reads 2 only if BeginMove chooses the new path before it returns.
            calculatedAtEnd.Add(w.calculated);
        };
        f.RunSeconds(3);
        // The second walk was chosen inside the first one's end, with no rest between (the rest is 100 s).
        Assert.Equal(new[] { 2 }, calculatedAtEnd);
        Assert.Equal(new[] { 2, 1 }, w.reachedCells);
        Assert.Equal(new[] { true, true }, w.waits);
    }
}
