using System.Numerics;
using System.Text;
using Raylib_cs;
using Pelmora.Desktop.Rendering;
using Pelmora.Engine.Input;

namespace Pelmora.Desktop.Input;

/// <summary>Mouse, keyboard, the first gamepad and the window focus, read once a frame.</summary>
public sealed class RaylibInput : IInputSource
{
    private const int Gamepad = 0;

    private readonly InputSnapshot _snapshot = new();
    private readonly StringBuilder _typed = new();

    /// <summary>Where the virtual screen sits in the window this frame (the host sets it before the step).</summary>
    public Letterbox Letterbox { get; set; } = Letterbox.For(VirtualScreen.Width, VirtualScreen.Height);

    public InputSnapshot Read()
    {
        var s = _snapshot;
        s.focused = Raylib.IsWindowFocused();
        // Raylib's own mouse scaling changes with HighDPI, so the letterbox is undone by hand.
        s.pointerPosition = Letterbox.ToVirtual(Raylib.GetMousePosition());
        s.pointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        s.pointerInside = Raylib.IsCursorOnScreen();
        s.wheel = Raylib.GetMouseWheelMove();

        s.keysHeld.Clear();
        foreach (var (raylib, key) in KeyMap.Keys)
            if (Raylib.IsKeyDown(raylib)) s.keysHeld.Add(key);

        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) _typed.Append(char.ConvertFromUtf32(c));
        s.typed = _typed.ToString();

        ReadGamepad(s);
        return s;
    }

    private static void ReadGamepad(InputSnapshot s)
    {
        s.padHeld.Clear();
        s.gamepadConnected = Raylib.IsGamepadAvailable(Gamepad);
        if (!s.gamepadConnected)
        {
            s.gamepadStick = Vector2.Zero;
            return;
        }
        // Raylib's stick y grows downwards; the game's grows upwards.
        var raw = new Vector2(Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY));
        s.gamepadStick = StickDeadZone.Apply(raw);
        foreach (var (raylib, button) in KeyMap.PadButtons)
            if (Raylib.IsGamepadButtonDown(Gamepad, raylib)) s.padHeld.Add(button);
    }
}
