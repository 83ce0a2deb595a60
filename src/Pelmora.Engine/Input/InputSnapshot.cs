using System.Numerics;

namespace Pelmora.Engine.Input;

/// <summary>What the host read from the devices this frame. The pointer is in virtual-screen units, y up.</summary>
public sealed class InputSnapshot
{
    public Vector2 pointerPosition { get; set; }

    /// <summary>Whether the left button (or the finger) is held.</summary>
    public bool pointerHeld { get; set; }

    /// <summary>False while the pointer is outside the window.</summary>
    public bool pointerInside { get; set; } = true;

    public float wheel { get; set; }

    public HashSet<Key> keysHeld { get; } = new();

    public bool gamepadConnected { get; set; }

    /// <summary>Left stick, -1..1 each axis, y up, dead zone already applied.</summary>
    public Vector2 gamepadStick { get; set; }

    public HashSet<PadButton> padHeld { get; } = new();

    /// <summary>Characters typed this frame (for text fields).</summary>
    public string typed { get; set; } = "";

    /// <summary>Whether the window has the focus; losing it pauses the game.</summary>
    public bool focused { get; set; } = true;
}
