/*
 * Builds three sighs from tones that slide down in pitch. Each buffer leaves only 0.03 to 0.05
 * seconds after the last release, so longer notes need a longer buffer.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// Little sighs: slow attacks, falling pitch, a soft wobble.
public static partial class GameSounds
{
    public static AudioClip Sad1()
    {
        var b = SoundSynth.Buffer(0.75f);
        SoundSynth.Tone(b, 0f, 0.55f, N("G4"), N("E4"), Wave.Triangle, new Adsr(0.04f, 0.2f, 0.7f, 0.15f), 1f, 5f, 18f);
        return Effect(SoundNames.Sad1, b, 0.6f);
    }

    public static AudioClip Sad2()
    {
        var b = SoundSynth.Buffer(0.85f);
        var env = new Adsr(0.03f, 0.15f, 0.6f, 0.12f);
        SoundSynth.Tone(b, 0f, 0.25f, N("E4"), Wave.SoftSquare, env, 0.5f);
        SoundSynth.Tone(b, 0.3f, 0.4f, N("C4"), N("B3"), Wave.SoftSquare, env, 0.5f, 5f, 15f);
        // Runs after both tones are mixed in, since it filters what the buffer already holds.
        SoundSynth.LowPass(b, 1500f);
        return Effect(SoundNames.Sad2, b, 0.5f);
    }

    public static AudioClip Sad3()
    {
        var b = SoundSynth.Buffer(0.95f);
        SoundSynth.Tone(b, 0f, 0.7f, N("A4"), N("F4"), Wave.Sine, new Adsr(0.06f, 0.2f, 0.75f, 0.2f), 1f, 4.5f, 20f);
        // The same slide an octave lower and quieter, with matching times and envelope so both
        // move as one.
        SoundSynth.Tone(b, 0f, 0.7f, N("A3"), N("F3"), Wave.Triangle, new Adsr(0.06f, 0.2f, 0.75f, 0.2f), 0.3f);
        return Effect(SoundNames.Sad3, b, 0.6f);
    }
}
