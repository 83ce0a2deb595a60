/*
 * Checks where a HorizontalLayout puts the children of a row, and how it resizes the row when
 * fitWidth is on. The constructor builds the row with its spacing and padding, and Child adds
 * elements in the order they should appear. One test lets a frame run the layout; the other calls
 * SetLayoutNow and reads the result at once.
 */
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.UI;

public sealed class HorizontalLayoutTests
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _row;
    private readonly HorizontalLayout _layout;

    public HorizontalLayoutTests()
    {
        // A row 1000 x 200 whose left edge is at x 0 and bottom at y 100.
        _row = _host.World.CreateObject("row", null, rect: true);
        _row.rectTransform!.sizeDelta = new Vector2(1000, 200);
        // With the pivot in the bottom left corner, the row's position is that corner.
        _row.rectTransform.pivot = new Vector2(0, 0);
        _row.transform.position = new Vector2(0, 100);
        _layout = _row.AddComponent<HorizontalLayout>();
        _layout.spacing = 10;
        _layout.padding = new RectOffset(left: 20, right: 5, top: 40, bottom: 0);
    }

    private RectTransform Child(string name, float w, float h, Vector2? pivot = null)
    {
        var go = _host.World.CreateObject(name, _row.transform, rect: true);
        go.rectTransform!.sizeDelta = new Vector2(w, h);
        go.rectTransform.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return go.rectTransform;
    }

    [Fact]
    public void Layout_PlacesActiveChildrenLeftToRight_CentredInThePaddedHeight()
    {
        var a = Child("a", 100, 50);
        // Its width of 500 makes a mistake visible: if the hidden child were counted, b would
        // start at 640 instead of 130.
        var hidden = Child("hidden", 500, 50);
        hidden.gameObject.SetActive(false);
        // A pivot away from the centre shows that children are placed by their edges, not by their
        // pivots.
        var b = Child("b", 200, 80, pivot: new Vector2(0, 1));
        var c = Child("c", 50, 20);
        c.localScale = new Vector2(0.5f, 0.5f);   // a look, not a size: neighbours stay put

        _host.RunFrames(1);

        Assert.Equal(20f, a.worldRect.x, 3);
        Assert.Equal(130f, b.worldRect.x, 3);
        // c starts at 130 + 200 + 10 = 340, and its centre is half its unscaled width of 50
        // further on.
        Assert.Equal(340f + 25f, c.position.X, 3);
        Assert.All(new[] { a, b }, t => Assert.Equal(180f, t.worldRect.center.Y, 3));   // padded height 0..160 above y 100
    }

    [Fact]
    public void FitWidth_SizesTheRowToItsChildren_KeepingItsLeftEdge()
    {
        _row.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        _row.transform.position = new Vector2(500, 200);   // left edge still at 0
        _layout.fitWidth = true;
        Child("a", 100, 50);
        Child("b", 200, 50);

        _layout.SetLayoutNow();

        // The sum is 335, with spacing only between children and none after the last.
        Assert.Equal(20 + 100 + 10 + 200 + 5, _row.rectTransform.sizeDelta.X);
        // Shrinking from 1000 to 335 around the centred pivot would put the left edge at 332.5, so
        // the layout has to move the row as well.
        Assert.Equal(0f, _row.rectTransform.worldRect.x, 3);
    }
}
