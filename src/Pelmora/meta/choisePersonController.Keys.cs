using Pelmora.Engine.Input;
using Pelmora.windows;

namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    /// <summary>The stick's tilt that counts as a push; it must come back under the second before the next one.</summary>
    public const float STICK_PUSH = 0.6f, STICK_REST = 0.3f;

    private bool _stickPushed;

    // Left and Right (the arrow keys or the stick) move the carousel; Enter, Space or A press the main button,
    // unless the player chose another control with Tab (the focus ring presses that one). Only while no window
    // lies over the menu; the pad's cross moves the focus ring among the buttons.
    protected override void Update()
    {
        if (scrollPerson == null || !WindowController.CanOpenWindow() || _leaving) return;
        var input = World.Input;
        var x = input.gamepadStick.X;
        var stick = 0;
        if (!_stickPushed && MathF.Abs(x) >= STICK_PUSH)
        {
            _stickPushed = true;
            stick = MathF.Sign(x);
        }
        else if (_stickPushed && MathF.Abs(x) < STICK_REST) _stickPushed = false;
        if (input.GetKeyDown(Key.Left) || stick < 0) scrollPerson.scrollLeft();
        else if (input.GetKeyDown(Key.Right) || stick > 0) scrollPerson.scrollRight();
        else if ((input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetPadDown(PadButton.South))
                 && focusRing.of(World)?.keysLead != true) choise();
    }
}
