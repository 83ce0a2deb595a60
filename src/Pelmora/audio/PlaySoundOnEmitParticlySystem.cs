using System.Collections;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.audio;

/// <summary>Plays its sound whenever its particle effect begins a new cycle.</summary>
public sealed class PlaySoundOnEmitParticlySystem : Component
{
    public AudioClip? _sound;

    /// <summary>The effect to follow; when unset, the one on this object.</summary>
    public IParticleBurst? particleSystem;

    protected override void Start()
    {
        particleSystem ??= GetComponent<IParticleBurst>();
        if (particleSystem != null) StartRoutine(Watch(particleSystem));
    }

    // After a hit it waits half a cycle, so one cycle start never plays twice.
    private IEnumerator Watch(IParticleBurst burst)
    {
        while (true)
        {
            if (MathF.Abs(burst.time) <= float.Epsilon * 8f)
            {
                AudioController.PlaySound(_sound, 1f);
                yield return new WaitForSeconds(burst.duration * 0.5f);
            }
            else yield return null;
        }
    }
}
