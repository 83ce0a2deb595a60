namespace Pelmora.content.sound;

/// <summary>Oscillator shapes, all soft: no saw, no hard square.</summary>
public enum Wave
{
    Sine,
    Triangle,
    SoftSquare,
    /// <summary>Sine with a little octave and fifth above: a music-box bell.</summary>
    Bell,
}
