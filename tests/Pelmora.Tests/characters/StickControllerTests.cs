/*
 * Checks when StickController takes hold, where it stands and which Direction it gives for
 * pointer, keys and gamepad. Input goes through PlayerFixture, whose helpers run a frame before
 * the stick is read. xUnit creates the class anew for each case, so each starts in its own world
 * with the stick at rest at KEY_STICK_POS.
 */
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.content;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Tests.characters;

public class StickControllerTests
{
    private readonly PlayerFixture _f = new();

    private StickController Stick => _f.Stick;

    private bool Shown => Stick._stickbg!.gameObject.activeSelf;

    [Theory]
    [InlineData(960, 500, false)] // exactly half the screen: not yet the right half
    [InlineData(961, 500, true)]
    [InlineData(400, 500, false)]
    [InlineData(1900, 40, true)]
    public void APress_StartsTheStickUnderTheFinger_OnlyOnTheRightHalf(float x, float y, bool starts)
    {
        _f.Press(new Vector2(x, y));

        Assert.Equal(starts, Stick.IsMove);
        Assert.True(Shown);
        // A press that starts nothing leaves the stick at its resting place.
        Assert.Equal(starts ? new Vector2(x, y) : StickController.KEY_STICK_POS, Stick._stickbg!.position);
    }

    [Fact]
    public void AtRest_TheStickIsInSight_WithItsKnobInTheMiddle_AndAPressOnItTakesItWhereItStands()
    {
        Assert.True(Shown);
        Assert.True(Stick._dot!.gameObject.activeSelf);
        Assert.Equal(Stick._stickbg!.position, Stick._dot.position);

        var rest = StickController.KEY_STICK_POS;
        // The press is 40 units off the centre but still on the stick, so the stick stays put
        // instead of jumping to the finger.
        _f.Press(rest + new Vector2(40, 0));
        Assert.True(Stick.IsMove);
        Assert.Equal(rest, Stick._stickbg.position);
        // The deflection is measured from the centre of the stick, not from the press. Measured
        // from the press, this drag would lean 40 units to the left instead of pointing straight
        // up.
        _f.Drag(rest + new Vector2(0, Stick.r));
        Assert.Equal(new Vector2(0, 1), Stick.Direction);

        _f.Release();
        Assert.False(Stick.IsMove);
        Assert.True(Shown);
        Assert.Equal(rest, Stick._dot.position);
    }

    [Fact]
    public void APressOnAButton_LeavesTheStickAlone()
    {
        var canvas = _f.World.CreateObject("hud", rect: true);
        var button = new GameObject(_f.World, "button", canvas.transform, rect: true);
        button.rectTransform!.localPosition = new Vector2(1700, 900);
        button.rectTransform.sizeDelta = new Vector2(160, 160);
        button.AddComponent<Image>();
        // The icon has no Button of its own, so the one on its parent has to be found for the
        // press to count as taken.
        new GameObject(_f.World, "icon", button.transform, rect: true).AddComponent<Image>(); // the press lands on the icon
        button.AddComponent<Button>();
        _f.Frames(1); // the pointer looks at what was drawn last frame

        // This point lies in the right half, where a press on empty ground would start the stick.
        _f.Press(new Vector2(1710, 910));

        Assert.False(Stick.IsMove);
        Assert.Equal(StickController.KEY_STICK_POS, Stick._stickbg!.position);
    }

    [Theory]
    [InlineData(-1, true)] // the map under the stick passes the press on
    [InlineData(10, false)] // a pane over it (pause, lock) takes the press
    public void APressOnAPicture_StartsTheStickOnlyWhenThePictureLiesUnderIt(int sortingOrder, bool starts)
    {
        var layer = Ui.ScreenCanvas(_f.World, "layer", sortingOrder);
        // The picture fills the screen and accepts presses in both rows, so the sorting order
        // alone decides the outcome.
        Ui.Image(_f.World, "picture", layer.transform, null, Ui.Screen / 2, Ui.Screen, raycast: true);
        _f.Frames(1);

        _f.Press(new Vector2(1500, 500));

        Assert.Equal(starts, Stick.IsMove);
    }

    [Fact]
    public void Dragging_DeflectsUpToTheRim_AndReleaseCentresTheKnobAndReportsTheLastValue()
    {
        var up = new List<Vector2>();
        // Attached before the press, so the list checked at the end holds each report of the whole
        // gesture.
        Stick.OnUp += up.Add;
        var start = new Vector2(1400, 500);
        _f.Press(start);

        // Far beyond the rim: the direction is held at length 1 and the knob stops at distance r
        // from the centre.
        _f.Drag(start + new Vector2(1000, 0));
        Assert.Equal(new Vector2(1, 0), Stick.Direction);
        Assert.Equal(start + new Vector2(Stick.r, 0), Stick._dot!.position);

        // Half the radius on both axes has a length of about 0.71, inside the rim, so the values
        // come through unchanged.
        _f.Drag(start + new Vector2(0.5f * Stick.r, -0.5f * Stick.r));
        Assert.Equal(new Vector2(0.5f, -0.5f), Stick.Direction);

        _f.Release();
        Assert.False(Stick.IsMove);
        Assert.True(Shown);
        // The knob returns to where this press began; the stick does not go back to its resting
        // place.
        Assert.Equal(start, Stick._dot!.position);
        // One report, carrying the direction held just before the release, not zero.
        Assert.Equal([new Vector2(0.5f, -0.5f)], up);
    }

    [Theory]
    [InlineData(0.19f, 0.5f, 0f, 0.5f)] // each axis has its own dead zone
    [InlineData(0.15f, 0.15f, 0f, 0f)]
    [InlineData(-0.6f, 0.1f, -0.6f, 0f)]
    public void SmallDeflections_FallIntoTheDeadZonePerAxis(float dx, float dy, float vx, float vy)
    {
        var start = new Vector2(1400, 500);
        _f.Press(start);
        // Offsets are fractions of the radius. An axis inside the dead zone becomes 0 and the
        // other keeps its value: (0.19, 0.5) gives (0, 0.5), not a rescaled 0.5.
        _f.Drag(start + new Vector2(dx, dy) * Stick.r);

        Assert.Equal(vx, Stick.Direction.X, 4);
        Assert.Equal(vy, Stick.Direction.Y, 4);
    }

    /// <summary>
    /// Two keys on different axes share a full deflection: (1, 1) is cut to length 1, which leaves
    /// 0.7071 on each axis.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.Up, Key.D }, 0.70710677f, 0.70710677f)]
    [InlineData(new[] { Key.S, Key.Left }, -0.70710677f, -0.70710677f)]
    public void Keys_GiveAFullDeflection_ShownAtTheKeySpot(Key[] keys, float x, float y)
    {
        _f.Hold(2, keys);

        Assert.True(Stick.IsMove);
        Assert.Equal(x, Stick.Direction.X, 4);
        Assert.Equal(y, Stick.Direction.Y, 4);
        Assert.Equal(1f, Stick.Direction.Length(), 4);
        Assert.Equal(StickController.KEY_STICK_POS, Stick._stickbg!.position);

        _f.LetGo(keys);
        Assert.False(Stick.IsMove);
        Assert.True(Shown);
        Assert.Equal(StickController.KEY_STICK_POS, Stick._dot!.position);
    }

    [Fact]
    public void AGamepadStick_GivesAFullDeflectionItsWay_AndRestingItLetsGo()
    {
        _f.Input.State.gamepadConnected = true;
        // A length of about 0.42 still gives a full deflection: 0.3 / 0.424 is 0.7071, so just the
        // angle of the gamepad stick matters here.
        _f.Input.State.gamepadStick = new Vector2(0.3f, -0.3f);
        _f.Frames(1);
        Assert.Equal(0.70710677f, Stick.Direction.X, 4);
        Assert.Equal(-0.70710677f, Stick.Direction.Y, 4);

        // The gamepad stays connected; centring its stick is enough to let go.
        _f.Input.State.gamepadStick = Vector2.Zero;
        _f.Frames(1);
        Assert.False(Stick.IsMove);
    }
}
