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

    /// <summary>This frame's input; the snapshot object is refilled two frames on, so keep values, not it.</summary>
    public InputSnapshot current { get; private set; } = new();

    private InputSnapshot _spare = new();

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
        Copy(current.keysHeld, _keysBefore);
        Copy(current.padHeld, _padBefore);
        _pointerBefore = current.pointerHeld;

        var read = _source.Read();
        // Copied so a source that reuses its snapshot cannot change this frame's state behind our back. Two
        // snapshots take turns: last frame's stays as it was through this one.
        var snap = _spare;
        _spare = current;
        snap.pointerPosition = read.pointerPosition;
        snap.pointerHeld = read.pointerHeld;
        snap.pointerInside = read.pointerInside;
        snap.wheel = read.wheel;
        snap.gamepadConnected = read.gamepadConnected;
        snap.gamepadStick = read.gamepadStick;
        snap.typed = read.typed;
        snap.focused = read.focused;
        Copy(read.keysHeld, snap.keysHeld);
        Copy(read.padHeld, snap.padHeld);
        current = snap;
        pointerPressedThisFrame = current.pointerHeld && !_pointerBefore;
        pointerReleasedThisFrame = !current.pointerHeld && _pointerBefore;
    }

    // A loop over the set itself: UnionWith would box its enumerator.
    private static void Copy<T>(HashSet<T> from, HashSet<T> to)
    {
        to.Clear();
        foreach (var item in from) to.Add(item);
    }
}
