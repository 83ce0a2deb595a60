/*
 * Checks a ScrollRect's position, dragging, coasting after a swipe, and how it shares the pointer
 * with a button in its content. The constructor centres the content in the smaller view, so both
 * normalized positions start at 0.5. Tests set the position from code or drag with the rig, then
 * read back the position or the content's rectangle. Notices from onValueChanged collect in
 * _changes.
 */
using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Tests.Input;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    // The view spans x 760..1160, y 390..690; the content is 1000 x 900, so 600 hidden on each axis.
    private readonly PointerRig _rig = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly List<Vector2> _changes = new();

    public ScrollRectTests()
    {
        var view = _rig.Box("view", 960, 540, 400, 300);
        _content = _rig.Box("content", 960, 540, 1000, 900, parent: view).rectTransform!;
        _scroll = view.AddComponent<ScrollRect>();
        _scroll.content = _content;
        _scroll.onValueChanged += _changes.Add;
        _rig.Settle();
    }

    [Theory]
    [InlineData(0f, 0f, 760f, 390f, 0f, 0f)]      // left and bottom edges in view
    [InlineData(1f, 1f, 160f, -210f, 1f, 1f)]     // right and top edges in view
    [InlineData(0.5f, 0.25f, 460f, 240f, 0.5f, 0.25f)]
    [InlineData(-1f, 2f, 760f, -210f, 0f, 1f)]    // out of range is clamped
    public void NormalizedPosition_PlacesTheContent(float h, float v, float left, float bottom, float readH, float readV)
    {
        _scroll.normalizedPosition = new Vector2(h, v);

        // The left edge is 760 - h * 600 and the bottom edge 390 - v * 600, so 0.5 gives 460 and
        // 0.25 gives 240.
        Assert.Equal(left, _content.worldRect.x, 3);
        Assert.Equal(bottom, _content.worldRect.y, 3);
        Assert.Equal(readH, _scroll.horizontalNormalizedPosition, 4);
        Assert.Equal(readV, _scroll.verticalNormalizedPosition, 4);
        // The notice carries the position after clamping: setting (-1, 2) reports (0, 1).
        Assert.Equal(_scroll.normalizedPosition, _changes[^1]);
    }

    [Fact]
    public void NormalizedPosition_OfContentSmallerThanTheView_IsZeroAndCannotMove()
    {
        // At 300 x 200 the content fits inside the 400 x 300 view, so there is no hidden part to
        // divide by and the position reads as zero.
        _content.sizeDelta = new Vector2(300, 200);
        var before = _content.position;

        _scroll.normalizedPosition = new Vector2(1, 1);

        Assert.Equal(Vector2.Zero, _scroll.normalizedPosition);
        Assert.Equal(before, _content.position);
    }

    [Theory]
    [InlineData(true, false, -120f, 0.7f, 0.5f)]    // finger left by 120: content follows, 120/600 further right
    [InlineData(false, true, -120f, 0.5f, 0.5f)]    // horizontal scrolling off
    [InlineData(true, false, -900f, 1f, 0.5f)]      // past the end: held at the edge
    [InlineData(true, false, 900f, 0f, 0.5f)]
    public void Drag_MovesContentWithTheFinger_WithinBounds(bool horizontal, bool vertical, float dx, float h, float v)
    {
        _scroll.horizontal = horizontal;
        _scroll.vertical = vertical;
        // Without inertia the content rests where the finger leaves it, so the result is exact.
        _scroll.inertia = false;

        _rig.Drag(new(960, 540), new(960 + dx, 540));

        // Unclamped, a drag of -900 would give 0.5 + 900 / 600 = 2 and one of 900 would give -1;
        // they are held at 1 and 0.
        Assert.Equal(h, _scroll.horizontalNormalizedPosition, 3);
        Assert.Equal(v, _scroll.verticalNormalizedPosition, 3);
        Assert.False(_scroll.isDragging);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Swipe_CoastsAfterReleaseOnlyWithInertia_AndComesToRestInBounds(bool inertia)
    {
        _scroll.inertia = inertia;
        _rig.Drag(new(960, 540), new(900, 540), steps: 3);   // 20 units a frame: 1200 a second
        var atRelease = _scroll.horizontalNormalizedPosition;

        _rig.Host.RunSeconds(3);

        // A margin of 0.05 is 30 of the 600 hidden units, far more than rounding could add.
        Assert.Equal(inertia, _scroll.horizontalNormalizedPosition > atRelease + 0.05f);
        Assert.InRange(_scroll.horizontalNormalizedPosition, 0f, 1f);
        // The speed has to reach exactly zero, so coasting must end at some point and not just
        // fade.
        Assert.Equal(Vector2.Zero, _scroll.velocity);
    }

    [Fact]
    public void Swipe_CoastingStopsWhenCodeSetsThePosition()
    {
        _rig.Drag(new(960, 540), new(900, 540), steps: 3);
        // Setting the position must also drop the speed left from the swipe, or the next ten
        // frames would carry the content away from 0.2.
        _scroll.horizontalNormalizedPosition = 0.2f;

        _rig.Host.RunFrames(10);

        Assert.Equal(0.2f, _scroll.horizontalNormalizedPosition, 4);
    }

    [Fact]
    public void ButtonInContent_TapClicks_SwipeScrollsInstead()
    {
        var clicks = 0;
        // The button sits at the centre of the content, so the same press can become its click or
        // the list's drag.
        var button = _rig.Box("cell", 960, 540, 100, 100, parent: _content.gameObject).AddComponent<Button>();
        button.onClick += () => clicks++;
        _scroll.inertia = false;
        _rig.Settle();

        _rig.Tap(960, 540);
        Assert.Equal(1, clicks);

        _rig.Drag(new(960, 540), new(860, 540));
        // The content follows the finger, so the button is still under it at release. No click
        // comes because the list has taken over the press, not because the finger slid off.
        Assert.Equal(1, clicks);
        // The full 100 units of finger travel count towards the scroll.
        Assert.Equal(0.5f + 100f / 600f, _scroll.horizontalNormalizedPosition, 3);
        Assert.Equal(Vector2.One, button.transform.localScale);   // its press look ended when the list took over
    }
}
