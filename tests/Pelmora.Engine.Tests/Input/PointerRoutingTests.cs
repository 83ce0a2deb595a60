/*
 * Checks which object receives a press, click or drag when elements overlap, nest or are left by
 * the finger. Each test builds boxes in a PointerRig, settles it so they have been drawn, moves
 * the finger one frame at a time and compares the shared journal. Boxes without handlers serve as
 * hit areas whose events climb to an ancestor.
 */
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.Input;

public sealed class PointerRoutingTests
{
    /// <summary>Back spans x 450..550, front 500..600: they overlap between 500 and 550.</summary>
    private static PointerRig Overlapping(int backCanvasOrder = 0)
    {
        // Creation order matters: front is made after back, so it is the later sibling and wins at
        // equal sorting.
        var rig = new PointerRig();
        var back = rig.Box("back", 500, 500);
        var front = rig.Box("front", 550, 500);
        rig.ClickLog(back);
        rig.ClickLog(front);
        // Zero means no canvas at all, which leaves scene order to decide.
        if (backCanvasOrder != 0) back.AddComponent<Canvas>().sortingOrder = backCanvasOrder;
        rig.Settle();
        return rig;
    }

    [Theory]
    [InlineData(520, 0, "front")]   // overlap: the later sibling is drawn in front
    [InlineData(470, 0, "back")]    // only the back one is there
    [InlineData(580, 0, "front")]
    [InlineData(520, 5, "back")]    // a canvas sorted higher is in front of scene order
    public void Press_GoesToTopmostElementOnly(float x, int backOrder, string expected)
    {
        var rig = Overlapping(backOrder);
        rig.Tap(x, 500);
        Assert.Equal(new[] { $"{expected}.Down", $"{expected}.Up", $"{expected}.Click" }, rig.Journal);
    }

    [Fact]
    public void Press_OnChildWithoutHandlers_BubblesToNearestAncestorHandler()
    {
        var rig = new PointerRig();
        var grand = rig.Group("grand");
        var parent = rig.Group("parent", grand);
        rig.Box("icon", 300, 300, parent: parent);
        rig.Log(grand);
        rig.Log(parent);
        rig.Settle();

        rig.Tap(300, 300);

        // Enter and Exit reach both ancestors, the nearer one first, while the press and click
        // stop at the parent.
        Assert.Equal(new[] { "parent.Enter", "grand.Enter", "parent.Down", "parent.Up", "parent.Click", "parent.Exit", "grand.Exit" },
            rig.Journal);
    }

    /// <summary>
    /// The limit is 10 units and counts as a drag itself: 9.5 still clicks, 10 does not.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(9.5f, true)]
    [InlineData(10f, false)]
    [InlineData(40f, false)]
    public void Release_AfterSmallMove_Clicks_AfterDragPastThreshold_DoesNot(float distance, bool clicked)
    {
        var rig = new PointerRig();
        rig.Log(rig.Box("pad", 500, 500, 300, 300));
        rig.Settle();

        // A single step makes the whole distance one move, so only its length decides.
        rig.Drag(new(500, 500), new(500 + distance, 500), steps: 1);

        Assert.Equal(clicked, rig.Journal.Contains("pad.Click"));
        Assert.Equal(!clicked, rig.Journal.Contains("pad.BeginDrag"));
        // The one move yields both BeginDrag and Drag, and on release Up comes before EndDrag.
        if (!clicked)
            Assert.Equal(new[] { "pad.Down", "pad.BeginDrag", "pad.Drag", "pad.Up", "pad.EndDrag" },
                rig.Journal.Where(e => !e.EndsWith("Enter") && !e.EndsWith("Exit")));
    }

    [Fact]
    public void Drag_TakenByAncestor_EndsThePressOnTheChildWithoutClick()
    {
        var rig = new PointerRig();
        var list = rig.Box("list", 500, 500, 600, 200);
        rig.Log(list);
        rig.ClickLog(rig.Box("cell", 500, 500, parent: list));
        rig.Settle();

        // Three moves of 20 units, to 480, 460 and 440. The first is already past the limit of 10,
        // so the list takes the drag at once and the cell gets its Up then, not at the release.
        // Each move still gives the list one Drag.
        rig.Drag(new(500, 500), new(440, 500), steps: 3);

        Assert.Equal(new[] { "cell.Down", "list.BeginDrag", "cell.Up", "list.Drag", "list.Drag", "list.Drag", "list.EndDrag" },
            rig.Journal.Where(e => !e.EndsWith("Enter") && !e.EndsWith("Exit")));
    }

    [Theory]
    [InlineData(900, 500)]  // released over empty screen
    [InlineData(700, 500)]  // released over another button
    public void Release_OverSomethingElse_GivesNoClick(float x, float y)
    {
        var rig = new PointerRig();
        rig.ClickLog(rig.Box("a", 500, 500));
        rig.ClickLog(rig.Box("b", 700, 500));
        rig.Settle();

        // a spans x 450..550 and b 650..750, so 700 lies on b and 900 on neither. Even then b logs
        // nothing, since the press did not begin on it.
        rig.Press(500, 500);
        rig.MoveTo(x, y);
        rig.Release();

        Assert.Equal(new[] { "a.Down", "a.Up" }, rig.Journal);
    }

    [Fact]
    public void Press_OverOverlappingText_ReachesTheButtonBelowItsLabel()
    {
        var rig = new PointerRig();
        var button = rig.Box("button", 500, 500, 300, 100);
        rig.ClickLog(button);
        // The label is a child of the button and has no handlers, so a press on it has to end at
        // the button.
        var label = rig.World.CreateObject("label", button.transform, rect: true);
        label.rectTransform!.sizeDelta = new(280, 80);
        label.AddComponent<Text>().text = "Play";
        rig.Settle();

        rig.Tap(500, 500);

        Assert.Contains("button.Click", rig.Journal);
    }
}
