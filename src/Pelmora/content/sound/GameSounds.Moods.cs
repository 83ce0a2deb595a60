/*
 * Provides the envelopes and note helpers used across GameSounds, and builds the three happy
 * jingles with them. Notes spreads note names over time and Chord is the same call with a step of
 * zero. Both write into the caller's buffer, which Effect then turns into a clip.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// Joy: short bright jingles, and the note helpers the other sounds share.
public static partial class GameSounds
{
    /// <summary>
    /// A short note is released before the decay ends: held for 0.06 seconds, it lets go at about
    /// 0.74, not at the 0.6 sustain level.
    /// </summary>
    private static readonly Adsr Lead = new(0.012f, 0.12f, 0.6f, 0.12f);
    private static readonly Adsr Bell = Adsr.Pluck(0.003f, 0.45f);

    private static void Notes(float[] b, float start, float step, float held, Wave wave, Adsr env, float gain, params string[] notes)
    {
        // Note i starts at start + i * step; with 0.3 and 0.08 the third begins at 0.46. An empty
        // list adds nothing.
        for (var i = 0; i < notes.Length; i++) SoundSynth.Tone(b, start + i * step, held, N(notes[i]), wave, env, gain);
    }

    private static void Chord(float[] b, float start, float held, Wave wave, Adsr env, float gain, params string[] notes) =>
        Notes(b, start, 0f, held, wave, env, gain, notes);

    public static AudioClip Happy1()
    {
        var b = SoundSynth.Buffer(0.85f);
        Notes(b, 0f, 0.09f, 0.06f, Wave.Triangle, Lead, 0.6f, "C5", "E5", "G5");
        // Equal start and end pitches hold the note steady, leaving only the wobble.
        SoundSynth.Tone(b, 0.27f, 0.3f, N("C6"), N("C6"), Wave.Triangle, Lead, 0.7f, 6f, 12f);
        Notes(b, 0.27f, 0f, 0.05f, Wave.Bell, Bell, 0.3f, "C6", "G5");
        return Effect(SoundNames.Happy1, b);
    }

    public static AudioClip Happy2()
    {
        var b = SoundSynth.Buffer(0.85f);
        Notes(b, 0f, 0.07f, 0.05f, Wave.Bell, Bell, 0.6f, "G5", "A5", "B5", "D6");
        Chord(b, 0.3f, 0.28f, Wave.Triangle, Lead, 0.35f, "G4", "B4", "D5", "G5");
        return Effect(SoundNames.Happy2, b);
    }

    public static AudioClip Happy3()
    {
        var b = SoundSynth.Buffer(0.8f);
        Chord(b, 0f, 0.08f, Wave.SoftSquare, Lead, 0.22f, "E5", "G5", "C6");
        Chord(b, 0.14f, 0.35f, Wave.Triangle, Lead, 0.35f, "E5", "G5", "C6");
        SoundSynth.Tone(b, 0.14f, 0.05f, N("C6") * 2f, Wave.Sine, Bell, 0.12f);
        return Effect(SoundNames.Happy3, b);
    }
}
