using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

/// <summary>
/// A piece of music laid out in bars: chords, bass, pad, arpeggio, melody and light drums are added into one
/// buffer that lasts exactly the bars, so the piece can start again at its end.
/// </summary>
public sealed partial class Tune
{
    private readonly float[] _buf;

    public Tune(float bpm, string[] chords)
    {
        Beat = 60f / bpm;
        Chords = chords;
        _buf = SoundSynth.Buffer(Bars * BarLength);
    }

    public float Beat { get; }

    /// <summary>One chord name a bar ("C", "Am", "Bb", "E7").</summary>
    public string[] Chords { get; }

    public int Bars => Chords.Length;

    public float BarLength => 4f * Beat;

    public float Eighth => Beat / 2f;

    public float Seconds => Bars * BarLength;

    /// <summary>MIDI notes of a chord's root, third, fifth (and seventh) around <paramref name="rootOctave"/>.</summary>
    public static int[] ChordNotes(string chord, int rootOctave)
    {
        var minor = chord.Length > 1 && chord[1..].StartsWith('m') || chord.Length > 2 && chord[2..].StartsWith('m');
        var rootName = chord.Length > 1 && chord[1] is '#' or 'b' ? chord[..2] : chord[..1];
        var root = SoundSynth.MidiOf(rootName + rootOctave);
        var notes = new List<int> { root, root + (minor ? 3 : 4), root + 7 };
        if (chord.EndsWith('7')) notes.Add(root + 10);
        return notes.ToArray();
    }

    public AudioClip Finish(string name, float peak)
    {
        SoundSynth.LowPass(_buf, 5000f);
        SoundSynth.HighPass(_buf, 30f);
        return SoundSynth.Finish(name, _buf, peak, fadeIn: 0.01f, fadeOut: 0.35f);
    }
}
