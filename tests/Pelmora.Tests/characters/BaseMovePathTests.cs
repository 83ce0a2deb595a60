/*
 * Checks which anchors BaseMove puts in a path and how a walker follows them. An anchor number is
 * cell * 4 + side, with sides 0 to 3 for left, top, right and bottom, so 89 is the top of cell 22.
 * The path tests call the walker directly without running frames, while the last two start the
 * walk loop from OnIni and let time pass.
 */
using Pelmora.characters;
using Pelmora.Tests.maze;
using Scripted = Pelmora.Tests.characters.BaseMoveFixture.ScriptedMove;

namespace Pelmora.Tests.characters;

public class BaseMovePathTests
{
    // s on the right of cell 0, a road along row 0 to f in cell 8, a branch down from cell 4 to a dead end in 22.
    public static readonly string Line = MazeFixtures.map((0, "00s0"), (1, "2020"), (2, "2020"), (3, "2020"), (4, "6035"),
        (5, "2020"), (6, "2020"), (7, "2020"), (8, "f000"), (13, "0202"), (22, "0e00"));

    [Fact]
    public void a_path_runs_from_the_walkers_anchor_to_the_goal_without_the_start()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<Scripted>(0);
        w.lastPos.Add(0, 2);
        w.calculatePath(89); // top of cell 22

        // getPath lists the way from the goal's end back to the start and leaves out the goal, so
        // the list is turned round, 89 is appended and the start anchor 2 is dropped.
        var expected = f.Map.graph!.getPath(2, 89);
        expected.Reverse();
        expected.Add(89);
        expected.RemoveAt(0);
        Assert.Equal(expected, w._path);
        Assert.Equal(new[] { 4, 6, 8, 10, 12, 14, 16, 19, 53, 55, 89 }, w._path);
        Assert.Equal(w._path, w._HistoryPath);
        // Equal but separate, so emptying the path leaves the history alone.
        Assert.NotSame(w._path, w._HistoryPath);
    }

    [Fact]
    public void a_new_path_leaves_lists_that_another_component_put_in_place_as_they_were()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<Scripted>(0);
        w.lastPos.Add(0, 2);
        var given = new List<int> { 12, 10 };
        var history = new List<int> { 4, 6 };
        (w._path, w._HistoryPath) = (given, history);

        // Both fields must receive new lists: clearing the old ones would change lists that their
        // owner still holds.
        w.calculatePath(89);

        Assert.Equal(new[] { 12, 10 }, given);
        Assert.Equal(new[] { 4, 6 }, history);
        Assert.Equal(new[] { 4, 6, 8, 10, 12, 14, 16, 19, 53, 55, 89 }, w._path);
        Assert.Equal(w._path, w._HistoryPath);
        Assert.NotSame(w._path, w._HistoryPath);
    }

    [Fact]
    public void without_a_known_side_the_walker_takes_the_nearest_usable_side_of_its_cell_and_remembers_it()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<Scripted>(22);
        Assert.Equal(89, w.getAnchorPosPerson()); // only the top of a dead end takes part
        Assert.Equal((22, 1), (w.lastPos.currentIndex, w.lastPos.currentSide));
    }

    [Fact]
    public void an_unreachable_goal_is_headed_for_straight()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<Scripted>(0);
        w.lastPos.Add(0, 2);
        // Side 0 of cell 40, which no road reaches, so the path is the goal anchor alone.
        w.calculatePath(4 * 40);
        Assert.Equal(new[] { 160 }, w._path);
    }

    [Fact]
    public void a_key_that_no_cell_has_gives_no_walk_rather_than_a_walk_to_the_first_cell()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<Scripted>(0);
        // The result for a missing key must not pass for an anchor; read as 0 it would send the
        // walker to cell 0.
        w.calculatePath(w.getPositionIndex("x"));
        Assert.Empty(w._path);
        Assert.True(f.Sink.Contains("no cell with key: x"));
    }

    [Fact]
    public void a_walker_follows_the_graph_anchor_by_anchor_and_reaches_its_goal()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<ToKey>(0);
        w.key = "e";
        w.OnIni += w.BeginMove;
        // Six legs of 150 units at 300 a second take about 3 s, and the WaitSec of 100 keeps a
        // second walk out of the run.
        f.RunSeconds(8);
        // Cells of the anchors, each once, in order: along the road, then down the branch.
        Assert.Equal(new[] { 1, 2, 3, 4, 13, 22 }, w.reached);
        Assert.Equal(true, w.firstWait);
        Assert.Equal(22, w.lastPos.currentIndex); // the cells' triggers kept its anchors
    }

    [Fact]
    public void a_walker_that_does_not_choose_a_goal_stops_with_an_error()
    {
        var f = new BaseMoveFixture(Line);
        var w = f.walker<NoGoal>(0);
        w.OnIni += w.BeginMove;
        f.RunSeconds(1);
        Assert.True(f.Sink.Contains("Not override CalculatePath"));
        Assert.Null(w.moveCorout);
    }

    private sealed class ToKey : BaseMove
    {
        public string key = "";
        public readonly List<int> reached = new();
        public bool? firstWait;

        public override int WaitSec => 100;

        public override void CalculatePath() => calculatePath(getPositionIndex(key));

        protected override void Awake()
        {
            base.Awake();
            // Keeps the first report; later ones do not overwrite it.
            onWait += ok => firstWait ??= ok;
            OnChangeCell = _ =>
            {
                reached.Add(BaseMoveFixture.cellAt(transform.position));
                return false;
            };
        }
    }

    /// <summary>
    /// Overrides nothing, so the walk loop runs BaseMove's own CalculatePath, which logs the error.
    /// </summary>
    private sealed class NoGoal : BaseMove;
}
