/*
 * Builds the record fanfare and the two forward stings. Each method mixes notes into a fresh
 * buffer at start times given in seconds, then passes it to Effect with its sound name. The
 * buffers are longer than the held notes and their releases, so retiming a note may mean resizing
 * its buffer.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// Fanfares and the encouragement window's stings.
public static partial class GameSounds
{
    public static AudioClip NewRecord()
    {
        var b = SoundSynth.Buffer(1.6f);
        Notes(b, 0f, 0.12f, 0.08f, Wave.Triangle, Lead, 0.55f, "G4", "C5", "E5");
        // Starts at 0.36, the next 0.12 step after the three run-up notes, so the long G5
        // completes the run.
        SoundSynth.Tone(b, 0.36f, 0.6f, N("G5"), N("G5"), Wave.Triangle, Lead, 0.65f, 5.5f, 12f);
        Chord(b, 0.36f, 0.6f, Wave.SoftSquare, new Adsr(0.05f, 0.2f, 0.6f, 0.3f), 0.12f, "C4", "E4", "G4");
        Notes(b, 0.45f, 0.1f, 0.04f, Wave.Bell, Bell, 0.25f, "C6", "E6", "G6", "E6", "C6");
        return Effect(SoundNames.NewRecord, b, 0.75f);
    }

    public static AudioClip ForwardSting1()
    {
        var b = SoundSynth.Buffer(0.95f);
        Chord(b, 0f, 0.12f, Wave.Triangle, Lead, 0.3f, "F4", "A4", "C5");
        // The first chord lasts 0.12 plus Lead's 0.12 release, so it still fades for 0.04 seconds
        // under this one.
        Chord(b, 0.2f, 0.4f, Wave.Triangle, Lead, 0.3f, "C4", "E4", "G4", "C5");
        SoundSynth.Tone(b, 0.2f, 0.05f, N("C6"), Wave.Bell, Bell, 0.3f);
        return Effect(SoundNames.ForwardSting1, b);
    }

    public static AudioClip ForwardSting2()
    {
        var b = SoundSynth.Buffer(1.05f);
        Notes(b, 0f, 0.1f, 0.07f, Wave.Triangle, Lead, 0.6f, "C5", "D5", "E5");
        SoundSynth.Tone(b, 0.3f, 0.45f, N("G5"), N("G5"), Wave.Triangle, Lead, 0.65f, 5.5f, 10f);
        Chord(b, 0.3f, 0.45f, Wave.Sine, new Adsr(0.04f, 0.2f, 0.6f, 0.2f), 0.2f, "C4", "G4");
        return Effect(SoundNames.ForwardSting2, b);
    }
}
