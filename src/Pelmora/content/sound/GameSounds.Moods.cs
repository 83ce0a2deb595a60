using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// Joy and sorrow: short jingles and gentle falls, never harsh.
public static partial class GameSounds
{
    private static readonly Adsr Lead = new(0.012f, 0.12f, 0.6f, 0.12f);
    private static readonly Adsr Bell = Adsr.Pluck(0.003f, 0.45f);

    private static void Notes(float[] b, float start, float step, float held, Wave wave, Adsr env, float gain, params string[] notes)
    {
        for (var i = 0; i < notes.Length; i++) SoundSynth.Tone(b, start + i * step, held, N(notes[i]), wave, env, gain);
    }

    private static void Chord(float[] b, float start, float held, Wave wave, Adsr env, float gain, params string[] notes) =>
        Notes(b, start, 0f, held, wave, env, gain, notes);

    public static AudioClip Happy1()
    {
        var b = SoundSynth.Buffer(0.85f);
        Notes(b, 0f, 0.09f, 0.06f, Wave.Triangle, Lead, 0.6f, "C5", "E5", "G5");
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
        SoundSynth.LowPass(b, 1500f);
        return Effect(SoundNames.Sad2, b, 0.5f);
    }

    public static AudioClip Sad3()
    {
        var b = SoundSynth.Buffer(0.95f);
        SoundSynth.Tone(b, 0f, 0.7f, N("A4"), N("F4"), Wave.Sine, new Adsr(0.06f, 0.2f, 0.75f, 0.2f), 1f, 4.5f, 20f);
        SoundSynth.Tone(b, 0f, 0.7f, N("A3"), N("F3"), Wave.Triangle, new Adsr(0.06f, 0.2f, 0.75f, 0.2f), 0.3f);
        return Effect(SoundNames.Sad3, b, 0.6f);
    }

    /// <summary>Four falling "wah"s, the last one long and wobbly: funny rather than bitter.</summary>
    public static AudioClip Loser()
    {
        var b = SoundSynth.Buffer(2.1f);
        var env = new Adsr(0.05f, 0.1f, 0.75f, 0.1f);
        string[] notes = ["G4", "F#4", "F4"];
        for (var i = 0; i < notes.Length; i++)
            SoundSynth.Tone(b, i * 0.36f, 0.26f, N(notes[i]), N(notes[i]) * 0.98f, Wave.SoftSquare, env, 0.6f);
        SoundSynth.Tone(b, 1.08f, 0.75f, N("E4"), N("E4") * 0.96f, Wave.SoftSquare, new Adsr(0.05f, 0.1f, 0.75f, 0.2f), 0.6f, 6f, 30f);
        SoundSynth.LowPass(b, 1200f);
        return Effect(SoundNames.Loser, b, 0.55f);
    }

    /// <summary>A slide down with a wobble, then a soft plop.</summary>
    public static AudioClip Death()
    {
        var b = SoundSynth.Buffer(1.3f);
        SoundSynth.Tone(b, 0f, 0.7f, N("C5"), N("C3"), Wave.Triangle, new Adsr(0.03f, 0.2f, 0.7f, 0.12f), 0.8f, 8f, 40f);
        SoundSynth.Tone(b, 0.88f, 0.02f, 220f, 80f, Wave.Sine, Adsr.Pluck(0.005f, 0.3f), 0.9f);
        return Effect(SoundNames.Death, b);
    }
}
