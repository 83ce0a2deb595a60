/*
 * Checks the raycast behind pointer events, and the press and hover state built on it. Two tests
 * query RaycastAll directly at points chosen inside or outside known rectangles. The others move
 * the finger through PointerRig and read the input's state or the journal. Settle comes first in
 * each, because raycasts see only what has been drawn.
 */
using System.Numerics;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.Input;

public sealed class RaycastTests
{
    [Fact]
    public void RaycastAll_ListsEveryTargetUnderThePoint_TopmostFirst()
    {
        var rig = new PointerRig();
        var top = rig.Box("overlay", 500, 500, 400, 400);
        top.AddComponent<Canvas>().sortingOrder = 10;     // first root, but sorted in front
        var map = rig.Box("map", 500, 500, 1000, 1000);
        var cell = rig.Box("cell", 500, 500, parent: map);
        rig.Box("road", 520, 500, 40, 40, parent: cell);
        rig.Box("elsewhere", 900, 900, parent: map);
        rig.Box("glass", 500, 500, 50, 50, parent: map).GetComponent<Image>()!.raycastTarget = false;
        rig.Settle();

        // The point lies inside overlay (300..700), road (x 500..540, y 480..520), cell (450..550)
        // and map (0..1000). It is also inside glass (475..525), which is left out as it is no
        // raycast target, while elsewhere starts at 850.
        var names = rig.World.Input.RaycastAll(new Vector2(510, 505)).Select(g => g.name);

        Assert.Equal(new[] { "overlay", "road", "cell", "map" }, names);
        Assert.Empty(rig.World.Input.RaycastAll(new Vector2(1500, 100)));
    }

    [Fact]
    public void RaycastAll_FollowsRotationAndScale()
    {
        var rig = new PointerRig();
        var bar = rig.Box("bar", 500, 500, 200, 20);
        bar.transform.localRotation = 90;              // now tall and thin
        bar.transform.localScale = new Vector2(2, 1);  // 400 tall
        rig.Settle();

        // The turned bar covers x 490..510 and y 300..700. Without the scale it would end at y 600
        // and miss 690; without the rotation it would still cover x 580 below.
        Assert.Single(rig.World.Input.RaycastAll(new Vector2(500, 690)));
        Assert.Empty(rig.World.Input.RaycastAll(new Vector2(580, 500)));
    }

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(1500, 500, false)]
    public void PressOverElement_IsKnownWhilePressed(float x, float y, bool over)
    {
        var rig = new PointerRig();
        rig.Box("button", 500, 500);
        rig.Settle();

        rig.Press(x, y);
        Assert.Equal(over, rig.World.Input.isPressOverElement);
        // A press on empty screen is still a press, so this holds in both cases.
        Assert.NotNull(rig.World.Input.currentPress);
        rig.Release();
        Assert.False(rig.World.Input.isPressOverElement);
        Assert.Null(rig.World.Input.currentPress);
    }

    [Fact]
    public void Finger_SlidingAcrossElements_EntersAndLeavesEach()
    {
        var rig = new PointerRig();
        rig.Log(rig.Box("star1", 100, 500));
        rig.Log(rig.Box("star2", 220, 500));
        rig.Settle();

        // star1 spans x 50..150 and star2 170..270. The stop at 400 is over neither, so coming
        // back gives star2 a second Enter, and lifting the finger gives the last Exit.
        rig.MoveTo(100, 500);           // no hover without a finger down
        rig.Press(100, 500);
        rig.MoveTo(220, 500);
        rig.MoveTo(400, 500);
        rig.MoveTo(220, 500);
        rig.Release();

        var hover = rig.Journal.Where(e => e.EndsWith("Enter") || e.EndsWith("Exit"));
        Assert.Equal(new[] { "star1.Enter", "star1.Exit", "star2.Enter", "star2.Exit", "star2.Enter", "star2.Exit" }, hover);
    }
}
