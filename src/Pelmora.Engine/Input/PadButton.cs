namespace Pelmora.Engine.Input;

/// <summary>Gamepad buttons by their place, not their print.</summary>
public enum PadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    Start, Select,
    DpadLeft, DpadRight, DpadUp, DpadDown,
}
