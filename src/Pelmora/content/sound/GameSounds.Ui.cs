/*
 * Builds short interface sounds by calculation. A maker takes a silent buffer, adds tones or noise
 * into it and hands it to Effect, which low-passes it, fades its ends and scales it to the peak
 * given last. Because of that scaling, the gains inside a clip matter only relative to each other.
 * Makers ties these methods to their names; calling one directly builds a new clip.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// Small sounds of buttons, counters and coins.
public static partial class GameSounds
{
    public static AudioClip Click()
    {
        var b = SoundSynth.Buffer(0.09f);
        SoundSynth.Tone(b, 0f, 0.004f, 950f, 620f, Wave.Sine, Adsr.Pluck(0.002f, 0.06f), 1f);
        // Starts an octave above the first tone at a fifth of its gain, with a shorter pluck.
        SoundSynth.Tone(b, 0f, 0.004f, 1900f, 1500f, Wave.Sine, Adsr.Pluck(0.0015f, 0.025f), 0.2f);
        return Effect(SoundNames.Click, b, 0.45f);
    }

    public static AudioClip NumberTick()
    {
        var b = SoundSynth.Buffer(0.06f);
        SoundSynth.Tone(b, 0f, 0.003f, 1350f, 1200f, Wave.Sine, Adsr.Pluck(0.0015f, 0.03f), 1f);
        // 675 Hz is half of 1350, and this overload holds its pitch while the upper tone slides
        // down to 1200.
        SoundSynth.Tone(b, 0f, 0.003f, 675f, Wave.Triangle, Adsr.Pluck(0.0015f, 0.03f), 0.4f);
        return Effect(SoundNames.NumberTick, b, 0.3f);
    }

    /// <summary>A soft bump: the way is closed.</summary>
    public static AudioClip Bounds()
    {
        var b = SoundSynth.Buffer(0.26f);
        SoundSynth.Tone(b, 0f, 0.01f, 270f, 170f, Wave.Sine, Adsr.Pluck(0.006f, 0.2f), 1f);
        SoundSynth.Tone(b, 0f, 0.01f, 135f, 95f, Wave.Triangle, Adsr.Pluck(0.006f, 0.18f), 0.35f);
        return Effect(SoundNames.Bounds, b, 0.5f);
    }

    public static AudioClip OneCoin()
    {
        var b = SoundSynth.Buffer(0.32f);
        SoundSynth.Tone(b, 0f, 0.02f, N("E6"), Wave.Bell, Adsr.Pluck(0.002f, 0.28f), 1f);
        return Effect(SoundNames.OneCoin, b, 0.5f);
    }

    public static AudioClip Coin()
    {
        var b = SoundSynth.Buffer(0.5f);
        SoundSynth.Tone(b, 0f, 0.04f, N("B5"), Wave.Bell, Adsr.Pluck(0.002f, 0.09f), 0.8f);
        // Five semitones above the first note: MIDI 83 to 88.
        SoundSynth.Tone(b, 0.075f, 0.05f, N("E6"), Wave.Bell, Adsr.Pluck(0.002f, 0.38f), 1f);
        return Effect(SoundNames.Coin, b, 0.6f);
    }

    /// <summary>A little cash-box: a tick of the drawer and three rising pings.</summary>
    public static AudioClip Buy()
    {
        var b = SoundSynth.Buffer(0.65f);
        // The fixed seed gives the same noise on every build.
        SoundSynth.Noise(b, 0f, 0.01f, Adsr.Pluck(0.002f, 0.04f), 0.5f, _ => 3000f, seed: 11, highPassHz: 800f);
        SoundSynth.Tone(b, 0.03f, 0.03f, N("G5"), Wave.Bell, Adsr.Pluck(0.002f, 0.2f), 0.8f);
        SoundSynth.Tone(b, 0.12f, 0.03f, N("C6"), Wave.Bell, Adsr.Pluck(0.002f, 0.25f), 0.8f);
        SoundSynth.Tone(b, 0.21f, 0.05f, N("E6"), Wave.Bell, Adsr.Pluck(0.002f, 0.4f), 1f);
        return Effect(SoundNames.Buy, b, 0.65f);
    }
}
