/*
 * Builds a scrollingMenu over a ScrollRect in a headless host and checks where it comes to rest.
 * Carousel lays out the row, and a test then jumps, glides or drags and lets the host run frames
 * until the menu has settled. Scroll positions run from 0 at the first cell to 1 at the last, so
 * five cells lie 0.25 apart.
 */
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Input;
using Pelmora.Engine.UI;
using Pelmora.meta;
using Pelmora.windows;

namespace Pelmora.Tests.meta;

/// <summary>The snapping carousel on its own: a full-width view with cells of 300 and 100 between them.</summary>
public class CarouselTests
{
    private readonly HeadlessHost _host = new();

    private scrollingMenu Carousel(int cells)
    {
        var world = _host.World;
        var screen = Ui.ScreenCanvas(world, "screen");
        var view = Ui.Image(world, "view", screen.transform, null, new Vector2(960, 540), new Vector2(1920, 500), raycast: true).gameObject;
        var content = Ui.Rect(world, "content", view.transform, new Vector2(-960, 0), new Vector2(1920, 500), new Vector2(0, 0.5f)).rectTransform!;
        // The padding of 810 plus half a cell, 150, is 960, so the first and last cells can reach
        // the middle of the view. Five cells make 1620 + 1500 + 400 = 3520 wide, which leaves 1600
        // to scroll, or 400 a cell.
        var layout = content.gameObject.AddComponent<HorizontalLayout>();
        (layout.spacing, layout.padding, layout.fitWidth) = (100, new RectOffset(810, 810, 0, 0), true);
        for (var i = 0; i < cells; i++) Ui.Rect(world, $"cell{i}", content, Vector2.Zero, new Vector2(300, 400));
        var scroll = view.AddComponent<ScrollRect>();
        (scroll.content, scroll.vertical, scroll.inertia) = (content, false, false);
        var menu = view.AddComponent<scrollingMenu>();
        (menu.scrollRect, menu.content) = (scroll, content);
        menu.arrowLeft = world.CreateObject("left");
        menu.arrowRight = world.CreateObject("right");
        // Called once the cells, the scroll view and the arrows are in place; the frame after it
        // lets the layout settle.
        menu.refreshCells();
        _host.RunFrames(1);
        return menu;
    }

    [Fact]
    public void ARowOfOne_NeverGlides_AndShowsNoArrows()
    {
        // One cell with its padding is 1920 wide, exactly the view, so there is nothing to scroll.
        var menu = Carousel(1);
        menu.scrollToIndex(0);
        Assert.False(menu.needCalculate);
        Assert.False(menu.arrowLeft!.activeSelf);
        Assert.False(menu.arrowRight!.activeSelf);
    }

    [Theory]
    // target, the position to reach, the way it glides from the middle
    [InlineData(2, 0.5f, -1)]
    [InlineData(3, 0.75f, 1)]
    [InlineData(0, 0f, -1)]
    [InlineData(4, 1f, 1)]
    [InlineData(1, 0.25f, -1)]
    public void AGlide_AimsAtItsCellsPlace(int target, float place, int way)
    {
        var menu = Carousel(5);
        menu.jumpToIndex(2);
        // Nudged off the middle cell's 0.5, so even going to cell 2 needs a glide, to the left.
        menu.scrollRect!.horizontalNormalizedPosition = 0.55f;
        menu.scrollToIndex(target);
        Assert.Equal((place, way), (menu.mustPosScroll, menu.direction));
        _host.RunSeconds(1);
        Assert.False(menu.needCalculate);
        Assert.Equal(place, menu.scrollRect.horizontalNormalizedPosition, 3);
        // 960 is the middle of the screen, whatever the target.
        Assert.Equal(960, ((Pelmora.Engine.Scene.RectTransform)menu.getObjectByIndex(target)!.transform).worldRect.center.X, 1);
    }

    [Fact]
    public void TheMiddleCellIsWhole_ItsNeighboursHalf_AndTheArrowsShowWhereThereIsMore()
    {
        var menu = Carousel(5);
        var told = new List<int>();
        menu.onChangeScroll += told.Add;
        menu.jumpToIndex(0);
        Assert.Equal([1f, 0.5f, 0.5f], new[] { 0, 1, 2 }.Select(i => menu.getObjectByIndex(i)!.transform.localScale.X));
        Assert.False(menu.arrowLeft!.activeSelf);
        Assert.True(menu.arrowRight!.activeSelf);
        menu.scrollRight();
        _host.RunSeconds(1);
        // The jump tells of its cell too, not only the glide.
        Assert.Equal([0, 1], told);
        Assert.True(menu.arrowLeft.activeSelf);
        // 0.125 of 1600 is 200 pixels, half the 400 between cells, so the scale is half way
        // between 0.5 and 1. changeScroll is called directly because no frame runs here.
        menu.scrollRect!.horizontalNormalizedPosition = 0.125f; // half way between two cells
        menu.changeScroll();
        Assert.Equal(0.75f, menu.getObjectByIndex(1)!.transform.localScale.X, 2);
    }

    [Fact]
    public void LettingGoOfADrag_GlidesToTheCellNearestTheMiddle()
    {
        var menu = Carousel(5);
        menu.jumpToIndex(1);
        var input = _host.Input;
        input.Press(new Vector2(1400, 540));
        _host.RunFrames(1);
        foreach (var x in new[] { 1300f, 1100f, 900f, 800f })
        {
            // Moved in steps with a frame after each, so the scroll view sees a drag. Going left
            // brings on cells with higher indexes.
            input.MovePointer(new Vector2(x, 540));
            _host.RunFrames(1);
        }
        input.Release();
        // The release is handled in this frame, and only then is the target known; cell 2 of five
        // rests at 0.5.
        _host.RunFrames(1);
        Assert.Equal(2, menu.getTargetIndex());
        _host.RunSeconds(1);
        Assert.Equal(0.5f, menu.scrollRect!.horizontalNormalizedPosition, 3);
    }
}
