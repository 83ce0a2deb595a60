namespace Pelmora.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    None = 0,
    Left, Right, Up, Down,
    A, D, W, S,
    Digit1, Digit2, Digit3, Digit4, Digit5,
    Space, Enter, Escape, Backspace, Tab,
    P, M, F, F11, F12,
}
