/*
 * Checks that a Toggle flips on a tap, shows its state by enabling its check image, and reports
 * changes through onValueChanged. The constructor makes the check image a child at the toggle's
 * own centre, so taps there meet both, and collects the notices in _changes.
 */
using Pelmora.Engine.Tests.Input;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.UI;

public sealed class ToggleTests
{
    private readonly PointerRig _rig = new();
    private readonly Toggle _toggle;
    private readonly Image _check;
    private readonly List<bool> _changes = new();

    public ToggleTests()
    {
        var go = _rig.Box("toggle", 500, 500);
        _check = _rig.Box("check", 500, 500, 60, 60, parent: go).GetComponent<Image>()!;
        _toggle = go.AddComponent<Toggle>();
        _toggle.graphic = _check;
        _toggle.onValueChanged += _changes.Add;
        _rig.Settle();
    }

    [Fact]
    public void Tap_FlipsAndTells_TheCheckMarkFollows()
    {
        // The mark is hidden before any tap, so the starting state must already have been applied
        // to it.
        Assert.False(_check.enabled);

        _rig.Tap(500, 500);
        Assert.True(_toggle.isOn);
        Assert.True(_check.enabled);

        _rig.Tap(500, 500);   // a tap on the (now visible) check mark bubbles to the toggle
        Assert.Equal(new[] { true, false }, _changes);
        Assert.False(_check.enabled);
    }

    [Fact]
    public void SetIsOnWithoutNotify_ChangesTheLookButTellsNobody()
    {
        _toggle.SetIsOnWithoutNotify(true);
        _toggle.isOn = true;   // no change, no notice

        Assert.True(_check.enabled);
        // An empty list covers both calls: the quiet setter, and isOn set to the value it already
        // has.
        Assert.Empty(_changes);
    }

    [Fact]
    public void Tap_OnDisabledToggle_ChangesNothing()
    {
        _toggle.interactable = false;
        _rig.Tap(500, 500);

        // Both the state and the notices are checked, as a disabled toggle must neither flip nor
        // report.
        Assert.False(_toggle.isOn);
        Assert.Empty(_changes);
    }
}
