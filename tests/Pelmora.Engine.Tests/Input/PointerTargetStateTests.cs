/*
 * Checks that the pointer respects the state of its target at the moment of the event, not the
 * state at the last draw. The first theory spoils the front element before a press, which must
 * then fall through to the one behind. The second loses the target during a press, after which it
 * must hear nothing. The last test shows the opposite limit: a new object cannot be hit until a
 * frame has drawn it.
 */
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.Input;

public sealed class PointerTargetStateTests
{
    public static TheoryData<string, Action<GameObject>> FrontTakenAway => new()
    {
        { "inactive", go => go.SetActive(false) },
        { "not a raycast target", go => go.GetComponent<Image>()!.raycastTarget = false },
        { "graphic disabled", go => go.GetComponent<Image>()!.enabled = false },
        { "being destroyed", go => go.Destroy() },
        { "parent inactive", go => go.transform.parent!.gameObject.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(FrontTakenAway))]
    public void Press_SkipsFrontElementThatCannotBeHit(string why, Action<GameObject> takeAway)
    {
        var rig = new PointerRig();
        rig.ClickLog(rig.Box("back", 500, 500));
        // Gives front a parent that can be switched off while front's own flag stays on.
        var holder = rig.Group("holder");
        var front = rig.Box("front", 500, 500, parent: holder);
        rig.ClickLog(front);
        rig.Settle();

        takeAway(front);   // after the draw order was taken: the pointer must see the change anyway
        rig.Tap(500, 500);

        // Compared through Assert.True so that the case's label can be shown on failure.
        Assert.True(rig.Journal.SequenceEqual(new[] { "back.Down", "back.Up", "back.Click" }), why);
    }

    public static TheoryData<string, Action<GameObject>> TargetLostMidPress => new()
    {
        { "destroyed", go => go.Destroy() },
        { "deactivated", go => go.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(TargetLostMidPress))]
    public void Target_LostMidPress_GetsNothingMore(string why, Action<GameObject> lose)
    {
        var rig = new PointerRig();
        var pad = rig.Box("pad", 500, 500, 300, 300);
        rig.Log(pad);
        rig.Settle();

        rig.Press(500, 500);
        lose(pad);
        // A move of 60 units would start a drag on a live pad, and the release would add Up and
        // Exit.
        rig.MoveTo(560, 500);
        rig.Release();

        Assert.True(rig.Journal.SequenceEqual(new[] { "pad.Enter", "pad.Down" }), why + ": " + string.Join(", ", rig.Journal));
    }

    [Fact]
    public void Press_OnObjectBuiltThisFrame_IsSeenFromTheNextFrame()
    {
        var rig = new PointerRig();
        // Settle is left out, since the undrawn state is what is tested; only the second tap may
        // reach the journal.
        rig.ClickLog(rig.Box("late", 500, 500));

        rig.Tap(500, 500);   // the first frame had nothing drawn yet
        rig.Tap(500, 500);

        Assert.Equal(new[] { "late.Down", "late.Up", "late.Click" }, rig.Journal);
    }
}
