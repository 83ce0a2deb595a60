/*
 * Adds the chord-driven parts of a tune: pad, bass and arpeggio. Each walks the bars, turns the
 * bar's chord name into MIDI notes with ChordNotes and mixes tones into the shared _buf, then
 * returns the tune so that calls can be chained. Parts add to what is there, so Finish, which
 * filters and scales the buffer, belongs after them.
 */
namespace Pelmora.content.sound;

public sealed partial class Tune
{
    private static readonly Adsr PadEnv = new(0.35f, 0.6f, 0.7f, 0.45f);
    private static readonly Adsr BassEnv = new(0.01f, 0.35f, 0.45f, 0.08f);
    private static readonly Adsr LeadEnv = new(0.02f, 0.15f, 0.6f, 0.1f);
    private static readonly Adsr BellEnv = Adsr.Pluck(0.004f, 0.5f);

    /// <summary>The chord held through each bar, slow to rise.</summary>
    public Tune Pad(int octave, float gain, Wave wave = Wave.Sine)
    {
        // The hold ends half a release before the bar line, so neighbouring chords overlap;
        // whatever runs past the buffer's end is dropped by Tone.
        for (var bar = 0; bar < Bars; bar++)
            foreach (var n in ChordNotes(Chords[bar], octave))
                SoundSynth.Tone(_buf, bar * BarLength, BarLength - PadEnv.release * 0.5f, SoundSynth.Midi(n), SoundSynth.Midi(n),
                    wave, PadEnv, gain, vibratoHz: 4.5f, vibratoCents: 6f);
        return this;
    }

    /// <summary>The chord's root on the given beats of each bar, its fifth on the others of <paramref name="fifthBeats"/>.</summary>
    public Tune Bass(int octave, float gain, int[] rootBeats, int[]? fifthBeats = null)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var notes = ChordNotes(Chords[bar], octave);
            foreach (var b in rootBeats) BassNote(bar, b, notes[0], gain);
            // The fifth goes down an octave, below the root: for C at octave 2 the root is 36 and
            // the fifth 43 - 12 = 31.
            foreach (var b in fifthBeats ?? []) BassNote(bar, b, notes[2] - 12, gain);
        }
        return this;
    }

    private void BassNote(int bar, int beat, int midi, float gain)
    {
        var f = SoundSynth.Midi(midi);
        var at = bar * BarLength + beat * Beat;
        SoundSynth.Tone(_buf, at, Beat * 0.8f, f, Wave.Triangle, BassEnv, gain * 0.6f);
        SoundSynth.Tone(_buf, at, Beat * 0.8f, f, Wave.Sine, BassEnv, gain * 0.5f);
    }

    /// <summary>Chord tones going up and down in eighths, as a music box would.</summary>
    public Tune Arpeggio(int octave, float gain, int[] pattern)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var notes = ChordNotes(Chords[bar], octave);
            for (var step = 0; step < 8; step++)
            {
                // The pattern needs at least one entry; a short one repeats within the bar and
                // starts afresh at the next.
                var k = pattern[step % pattern.Length];
                // A negative entry is a rest.
                if (k < 0) continue;
                // Entries beyond the chord climb by octaves: with notes 72, 76, 79, entry 4 gives
                // 76 + 12 = 88.
                var midi = notes[k % notes.Length] + 12 * (k / notes.Length);
                SoundSynth.Tone(_buf, bar * BarLength + step * Eighth, 0.05f, SoundSynth.Midi(midi), Wave.Bell, BellEnv, gain);
            }
        }
        return this;
    }
}
