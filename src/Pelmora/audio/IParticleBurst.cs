namespace Pelmora.audio;

/// <summary>An effect that plays in cycles: each cycle lasts <see cref="duration"/> seconds and its
/// <see cref="time"/> starts again from 0.</summary>
public interface IParticleBurst
{
    float duration { get; }

    /// <summary>Seconds into the current cycle.</summary>
    float time { get; }
}
