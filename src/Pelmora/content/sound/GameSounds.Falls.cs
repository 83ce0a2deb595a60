using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// The end of a run: funny and gentle, never bitter.
public static partial class GameSounds
{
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
