/*
 * Holds one snapshot for its whole life and returns that same object from each read, so a change
 * made here shows at once to whoever kept it and lasts until it is set again.
 */
using System.Numerics;

namespace Pelmora.Engine.Input;

/// <summary>Input that tests (and the headless host) set by hand.</summary>
public sealed class ManualInput : IInputSource
{
    public InputSnapshot State { get; } = new();

    public InputSnapshot Read() => State;

    public void MovePointer(Vector2 position) => State.pointerPosition = position;

    public void Press(Vector2 position)
    {
        State.pointerPosition = position;
        State.pointerHeld = true;
    }

    public void Release() => State.pointerHeld = false;

    public void HoldKey(Key key) => State.keysHeld.Add(key);

    public void ReleaseKey(Key key) => State.keysHeld.Remove(key);
}
