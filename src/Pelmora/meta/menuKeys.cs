using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.meta;

/// <summary>
/// The menu's keys: Left and Right (the arrow keys or the stick) move the carousel; Enter, Space or A press the main
/// button, unless the player chose another control with Tab (the focus ring presses that one). Only while no window
/// lies over the menu; the pad's cross moves the focus ring among the buttons.
/// </summary>
public sealed class menuKeys : Component
{
    /// <summary>The stick's tilt that counts as a push; it must come back under the second before the next one.</summary>
    public const float STICK_PUSH = 0.6f, STICK_REST = 0.3f;

    public choisePersonController? menu;

    private bool _stickPushed;

    protected override void Update()
    {
        if (menu?.scrollPerson is not { } carousel || !WindowController.CanOpenWindow() || menu.leaving) return;
        var input = World.Input;
        var x = input.gamepadStick.X;
        var stick = 0;
        if (!_stickPushed && MathF.Abs(x) >= STICK_PUSH)
        {
            _stickPushed = true;
            stick = MathF.Sign(x);
        }
        else if (_stickPushed && MathF.Abs(x) < STICK_REST) _stickPushed = false;
        if (input.GetKeyDown(Key.Left) || stick < 0) carousel.scrollLeft();
        else if (input.GetKeyDown(Key.Right) || stick > 0) carousel.scrollRight();
        else if ((input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetPadDown(PadButton.South))
                 && focusRing.of(World)?.keysLead != true) menu.choise();
    }
}
