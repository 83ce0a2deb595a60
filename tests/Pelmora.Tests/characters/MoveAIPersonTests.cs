/*
 * Checks how setting StatePerson on a MoveAIPerson changes the control keys in OtherControll, its
 * current walk and its timer, and how its speed is changed and restored. Each test takes a
 * character from a new BaseMoveFixture on the Line map, sets its fields directly and reads the
 * result at once, without running frames.
 */
using Pelmora.characters;
using State = Pelmora.characters.MoveAIPerson.State;

namespace Pelmora.Tests.characters;

public class MoveAIPersonTests
{
    [Theory]
    [InlineData(State.move, false, "", "AI", "+AI")]
    [InlineData(State.move, true, "", "", "")]
    [InlineData(State.waitTimer, false, "AI", "AI", "")]
    [InlineData(State.notWork, false, "AI", "", "-AI")]
    [InlineData(State.notWork, false, "", "", "-AI")] // the removal is told even when there was no key
    public void the_autoplay_state_adds_and_withdraws_the_control_key(State state, bool ignoreAI, string before, string after, string told)
    {
        var f = new BaseMoveFixture(BaseMovePathTests.Line);
        var ai = f.character(0);
        var keys = ai.gameObject.AddComponent<OtherControll>();
        ai._otherControll = keys;
        if (before.Length > 0) keys._otherController.Add(before);
        // The starting key goes straight into the collection before the listener is attached, so
        // heard holds just what the state change reports.
        var heard = new List<string>();
        keys.OnAddOtherController += (added, key) => heard.Add((added ? "+" : "-") + key);
        ai._ignoreAI = ignoreAI;

        ai.StatePerson = state;

        Assert.Equal(state, ai.GetStatePerson);
        Assert.Equal(after, string.Join(",", keys._otherController));
        Assert.Equal(told, string.Join(",", heard));
        // Expected after every row, also those that set _ignoreAI to false beforehand.
        Assert.True(ai.IgnoreAI);
    }

    [Fact]
    public void switching_autoplay_off_stops_its_walk_and_resets_its_timer()
    {
        var f = new BaseMoveFixture(BaseMovePathTests.Line);
        var ai = f.character(0);
        var waits = new List<bool>();
        ai.onWait += waits.Add;
        ai._path.AddRange([4, 6]);
        ai._currSec = 3;
        // The walk has to be running, with a filled path and a timer above zero, or the checks
        // below would pass without anything being stopped.
        ai.BeginMove();

        ai.StatePerson = State.notWork;

        Assert.Empty(ai._path);
        // Exactly one report, and it says that the waiting is over.
        Assert.Equal(new[] { false }, waits);
        Assert.Null(ai.moveCorout);
        Assert.Equal(0, ai._currSec);
    }

    [Fact]
    public void speed_changes_and_goes_back_to_the_default()
    {
        var ai = new BaseMoveFixture(BaseMovePathTests.Line).character(0);
        ai._defaultSpeed = 120;
        ai.ChangeSpeed(40);
        Assert.Equal(40, ai.Speed);
        ai.SetDefaultSpeed();
        Assert.Equal(120, ai.Speed);
    }
}
