using Pelmora.Engine.Audio;
using Pelmora.Engine.Content;

namespace Pelmora.content.sound;

// The menu's extras: loops that wait with the player, a locked cell's shrug and each character's hello.
public static partial class GameSounds
{
    public static void RegisterMeta(ContentRegistry content)
    {
        content.RegisterSharedClip(MetaSoundNames.GiftLoop, GiftLoop);
        content.RegisterSharedClip(MetaSoundNames.CoinLoop, CoinLoop);
        content.RegisterSharedClip(MetaSoundNames.Locked, Locked);
        content.RegisterSharedClip(MetaSoundNames.Star, Star);
        for (var i = 0; i < MetaSoundNames.Hello.Length; i++)
        {
            var who = i;
            content.RegisterSharedClip(MetaSoundNames.Hello[i], () => Hello(who));
        }
    }

    /// <summary>A music box turning slowly while a prize waits; every note has died away before the loop starts again.</summary>
    public static AudioClip GiftLoop()
    {
        var b = SoundSynth.Buffer(3.2f);
        string[] tune = ["E5", "G5", "C6", "G5", "A5", "C6", "E6", "D6"];
        for (var i = 0; i < tune.Length; i++) SoundSynth.Tone(b, i * 0.36f, 0.03f, N(tune[i]), Wave.Bell, Adsr.Pluck(0.004f, 0.34f), i % 4 == 0 ? 0.7f : 0.5f);
        SoundSynth.LowPass(b, 6500f);
        // Not faded at its ends: the last note has rung out, and a fade would pump at every turn.
        return SoundSynth.Finish(MetaSoundNames.GiftLoop, b, 0.32f, 0.001f, 0.002f);
    }

    /// <summary>Coins pouring into the purse, as a loop that plays while they fly.</summary>
    public static AudioClip CoinLoop()
    {
        var b = SoundSynth.Buffer(0.6f);
        string[] pings = ["E6", "B5", "G6", "C6"];
        for (var i = 0; i < pings.Length; i++) SoundSynth.Tone(b, i * 0.15f, 0.02f, N(pings[i]), Wave.Bell, Adsr.Pluck(0.002f, 0.12f), 0.8f);
        SoundSynth.LowPass(b, 6500f);
        return SoundSynth.Finish(MetaSoundNames.CoinLoop, b, 0.35f, 0.001f, 0.002f);
    }

    /// <summary>A soft "uh-uh": that one is not open yet.</summary>
    public static AudioClip Locked()
    {
        var b = SoundSynth.Buffer(0.42f);
        SoundSynth.Tone(b, 0f, 0.08f, N("A3"), N("G3"), Wave.Triangle, Lead, 0.8f);
        SoundSynth.Tone(b, 0.16f, 0.12f, N("F3"), N("E3"), Wave.Triangle, Lead, 0.8f);
        return Effect(MetaSoundNames.Locked, b, 0.45f);
    }

    /// <summary>A tiny twinkle as a star lights up.</summary>
    public static AudioClip Star()
    {
        var b = SoundSynth.Buffer(0.3f);
        SoundSynth.Tone(b, 0f, 0.02f, N("A6"), Wave.Bell, Adsr.Pluck(0.002f, 0.22f), 0.8f);
        SoundSynth.Tone(b, 0.04f, 0.02f, N("E7"), Wave.Sine, Adsr.Pluck(0.002f, 0.12f), 0.3f);
        return Effect(MetaSoundNames.Star, b, 0.35f);
    }

    // Each character says hello in its own voice: a different pitch, shape and lilt.
    private static readonly (string[] notes, Wave wave, float step)[] Hellos =
    [
        (["C5", "G5"], Wave.Triangle, 0.11f),
        (["E5", "A5", "E6"], Wave.Bell, 0.08f),
        (["G5", "C6"], Wave.Sine, 0.1f),
        (["A4", "D5", "A5"], Wave.Triangle, 0.09f),
        (["D5", "F5", "A5", "D6"], Wave.Bell, 0.06f),
        (["G3", "D4", "G4"], Wave.SoftSquare, 0.12f),
    ];

    public static AudioClip Hello(int who)
    {
        var (notes, wave, step) = Hellos[who % Hellos.Length];
        var b = SoundSynth.Buffer(step * notes.Length + 0.4f);
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            SoundSynth.Tone(b, i * step, last ? 0.16f : step * 0.7f, N(notes[i]), N(notes[i]) * (last ? 1.06f : 1f), wave, Lead, 0.55f,
                last ? 7f : 0f, last ? 18f : 0f);
        }
        return Effect(MetaSoundNames.Hello[who % MetaSoundNames.Hello.Length], b, 0.55f);
    }
}
