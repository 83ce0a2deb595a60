/*
 * Drives a Button with a simulated pointer and checks its clicks, its scale while held and the
 * tint it is drawn with. The constructor centres a 200 x 100 button at (500, 500), counts its
 * clicks in _clicks and settles the rig before any input. The button starts at scale 1.5, so that
 * going back to its own scale can be told from a reset to 1.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Tests.Input;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.UI;

public sealed class ButtonTests
{
    private readonly PointerRig _rig = new();
    private readonly Button _button;
    private int _clicks;

    public ButtonTests()
    {
        var go = _rig.Box("button", 500, 500, 200, 100);
        go.transform.localScale = new Vector2(1.5f, 1.5f);
        _button = go.AddComponent<Button>();
        _button.onClick += () => _clicks++;
        _rig.Settle();
    }

    [Theory]
    [InlineData(520, 510, 1)]   // lifted on the button
    [InlineData(900, 900, 0)]   // slid off first
    public void Press_ShrinksWhileHeld_AndComesBackOnRelease(float releaseX, float releaseY, int clicks)
    {
        _rig.Press(500, 500);
        // The shrink is relative to the button's own scale: 1.5 * 0.92 = 1.38.
        Assert.Equal(new Vector2(1.5f * 0.92f), _button.transform.localScale);

        _rig.MoveTo(releaseX, releaseY);
        _rig.Release();

        Assert.Equal(new Vector2(1.5f), _button.transform.localScale);
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void Press_ScaleSetByAnimationWhileHeld_IsKept()
    {
        _rig.Press(500, 500);
        _button.transform.localScale = new Vector2(3, 3);
        _rig.Release();

        // Release may undo only the scale that the press itself set; putting 1.5 back here would
        // overwrite the animation.
        Assert.Equal(new Vector2(3, 3), _button.transform.localScale);
    }

    [Fact]
    public void Disabled_DoesNotClickOrShrink_IsTinted_AndStillShieldsWhatIsBehind()
    {
        var behind = _rig.Box("behind", 500, 500, 400, 400);
        // As first sibling the larger box lies under the button, so a tap that passed through the
        // disabled button would show up in the journal.
        behind.transform.SetAsFirstSibling();
        _rig.ClickLog(behind);
        _button.interactable = false;
        _rig.Settle();

        _rig.Tap(500, 500);
        // A click from code must respect the disabled state as well as a tap.
        _button.Click();

        Assert.Equal(0, _clicks);
        Assert.Empty(_rig.Journal);
        Assert.Equal(new Vector2(1.5f), _button.transform.localScale);
        var renderer = new RecordingRenderer();
        _rig.World.Draw(renderer, Color.black);
        // The button is drawn after the box behind it, so it is the last image.
        Assert.Equal(_button.disabledColor, renderer.Images[^1].tint);

        _button.interactable = true;
        _rig.World.Draw(renderer, Color.black);
        Assert.Equal(Color.white, renderer.Images[^1].tint);
    }

    [Fact]
    public void Disabled_WhileHeld_ReleasesItsPressLook()
    {
        _rig.Press(500, 500);
        _button.interactable = false;

        // The look must end as soon as the button is disabled, before the pointer is released and
        // without running a frame.
        Assert.Equal(new Vector2(1.5f), _button.transform.localScale);
        _rig.Release();
        Assert.Equal(0, _clicks);
    }
}
