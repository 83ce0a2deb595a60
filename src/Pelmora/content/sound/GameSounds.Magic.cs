/*
 * Builds the bonus, gift, dragon fire, freeze and protection sounds by mixing bells, gliding tones
 * and filtered noise into one buffer per effect. Start times place the layers against each other,
 * and Effect turns the result into a clip. Each noise layer has a fixed seed, so rebuilding a
 * sound gives the same noise.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// Spells, bonuses and the dragons' breath.
public static partial class GameSounds
{
    public static AudioClip Bonus()
    {
        var b = SoundSynth.Buffer(0.85f);
        Notes(b, 0f, 0.06f, 0.04f, Wave.Bell, Bell, 0.55f, "C5", "E5", "G5", "C6", "E6");
        SoundSynth.Tone(b, 0.3f, 0.25f, N("C5"), N("C5"), Wave.Triangle, Lead, 0.3f, 6f, 10f);
        return Effect(SoundNames.Bonus, b);
    }

    public static AudioClip Gift()
    {
        var b = SoundSynth.Buffer(1.05f);
        // The glide is held for 0.28 and released over 0.06, so it ends at 0.34, just as the bells
        // begin.
        SoundSynth.Tone(b, 0f, 0.28f, 392f, 1175f, Wave.Sine, new Adsr(0.05f, 0.1f, 0.7f, 0.06f), 0.45f);
        Notes(b, 0.34f, 0.07f, 0.04f, Wave.Bell, Bell, 0.55f, "G5", "B5", "D6", "G6");
        SoundSynth.Noise(b, 0.3f, 0.3f, new Adsr(0.1f, 0.1f, 0.5f, 0.3f), 0.08f, _ => 8000f, seed: 5, highPassHz: 3500f);
        return Effect(SoundNames.Gift, b);
    }

    /// <summary>A warm whoosh with a low rumble under it: a puff of fire, not a roar.</summary>
    public static AudioClip DragonFire()
    {
        var b = SoundSynth.Buffer(1.05f);
        // The filter opens from 400 to 2600 Hz about 36% of the way through and is back at 400 by
        // 71%. Without the Min the sine would turn negative after that and pull the frequency
        // below zero.
        SoundSynth.Noise(b, 0f, 0.5f, new Adsr(0.07f, 0.3f, 0.6f, 0.4f), 1f,
            x => 400f + 2200f * MathF.Sin(MathF.PI * MathF.Min(1f, x * 1.4f)), seed: 7, highPassHz: 120f);
        SoundSynth.Tone(b, 0f, 0.5f, 85f, 55f, Wave.Sine, new Adsr(0.08f, 0.3f, 0.6f, 0.35f), 0.35f);
        return Effect(SoundNames.DragonFire, b);
    }

    /// <summary>Falling glassy pings with a cold shimmer.</summary>
    public static AudioClip Freeze()
    {
        var b = SoundSynth.Buffer(0.95f);
        Notes(b, 0f, 0.055f, 0.03f, Wave.Bell, Adsr.Pluck(0.002f, 0.35f), 0.5f, "E6", "C6", "A5", "E5", "C5");
        // Falls exactly one octave, from 1760 to 880 Hz, beneath the descending bells.
        SoundSynth.Tone(b, 0.02f, 0.4f, 1760f, 880f, Wave.Sine, new Adsr(0.08f, 0.2f, 0.4f, 0.3f), 0.15f);
        SoundSynth.Noise(b, 0f, 0.35f, new Adsr(0.06f, 0.2f, 0.4f, 0.35f), 0.15f, _ => 9000f, seed: 3, highPassHz: 4000f);
        return Effect(SoundNames.Freeze, b, 0.6f);
    }

    /// <summary>A soft rising chord with a gleam on top: being wrapped in a bubble.</summary>
    public static AudioClip Protection()
    {
        var b = SoundSynth.Buffer(1.1f);
        // Each note rises by the same 3%, so the chord keeps its intervals while it lifts.
        foreach (var note in new[] { "C4", "E4", "G4", "C5" })
            SoundSynth.Tone(b, 0f, 0.6f, N(note), N(note) * 1.03f, Wave.Triangle, new Adsr(0.15f, 0.2f, 0.7f, 0.3f), 0.3f, 5f, 8f);
        Notes(b, 0.3f, 0.08f, 0.03f, Wave.Bell, Bell, 0.3f, "G5", "C6", "E6");
        return Effect(SoundNames.Protection, b, 0.55f);
    }
}
