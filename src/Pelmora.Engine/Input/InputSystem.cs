using System.Numerics;

namespace Pelmora.Engine.Input;

/// <summary>Keyboard, gamepad and pointer state of this frame, with pressed and released edges.</summary>
public sealed partial class InputSystem
{
    private readonly IInputSource _source;
    private readonly HashSet<Key> _keysBefore = new();
    private readonly HashSet<PadButton> _padBefore = new();
    private bool _pointerBefore;

    internal InputSystem(IInputSource source) => _source = source;

    public InputSnapshot current { get; private set; } = new();

    public Vector2 pointerPosition => current.pointerPosition;

    public bool pointerHeld => current.pointerHeld;

    public bool pointerPressedThisFrame { get; private set; }

    public bool pointerReleasedThisFrame { get; private set; }

    public bool focused => current.focused;

    public bool GetKey(Key key) => current.keysHeld.Contains(key);

    public bool GetKeyDown(Key key) => current.keysHeld.Contains(key) && !_keysBefore.Contains(key);

    public bool GetKeyUp(Key key) => !current.keysHeld.Contains(key) && _keysBefore.Contains(key);

    public bool GetPad(PadButton button) => current.padHeld.Contains(button);

    public bool GetPadDown(PadButton button) => current.padHeld.Contains(button) && !_padBefore.Contains(button);

    public Vector2 gamepadStick => current.gamepadConnected ? current.gamepadStick : Vector2.Zero;

    internal void BeginFrame()
    {
        _keysBefore.Clear();
        _keysBefore.UnionWith(current.keysHeld);
        _padBefore.Clear();
        _padBefore.UnionWith(current.padHeld);
        _pointerBefore = current.pointerHeld;

        var read = _source.Read();
        // Copy so a source that reuses its snapshot cannot change this frame's state behind our back.
        var snap = new InputSnapshot
        {
            pointerPosition = read.pointerPosition,
            pointerHeld = read.pointerHeld,
            pointerInside = read.pointerInside,
            wheel = read.wheel,
            gamepadConnected = read.gamepadConnected,
            gamepadStick = read.gamepadStick,
            typed = read.typed,
            focused = read.focused,
        };
        snap.keysHeld.UnionWith(read.keysHeld);
        snap.padHeld.UnionWith(read.padHeld);
        current = snap;
        pointerPressedThisFrame = current.pointerHeld && !_pointerBefore;
        pointerReleasedThisFrame = !current.pointerHeld && _pointerBefore;
    }
}
