namespace Pelmora.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time: stops when the time scale is 0.</summary>
    Normal = 0,
    /// <summary>Real frame time: plays on while the game is paused (transitions, pause windows).</summary>
    UnscaledTime = 1,
}
