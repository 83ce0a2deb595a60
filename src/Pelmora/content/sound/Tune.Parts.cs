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
                var k = pattern[step % pattern.Length];
                if (k < 0) continue;
                var midi = notes[k % notes.Length] + 12 * (k / notes.Length);
                SoundSynth.Tone(_buf, bar * BarLength + step * Eighth, 0.05f, SoundSynth.Midi(midi), Wave.Bell, BellEnv, gain);
            }
        }
        return this;
    }

    /// <summary>
    /// A tune from text, one bar a string: notes like "E5" or "F#4:3" (length in eighths, 1 when left out),
    /// rests as "-" or "-:2".
    /// </summary>
    public Tune Melody(string[] bars, float gain, Wave wave = Wave.Triangle, int startBar = 0)
    {
        for (var bar = 0; bar < bars.Length && startBar + bar < Bars; bar++)
        {
            var at = (startBar + bar) * BarLength;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split(':');
                var eighths = parts.Length > 1 ? int.Parse(parts[1]) : 1;
                var held = eighths * Eighth * 0.9f;
                if (parts[0] != "-")
                {
                    var f = SoundSynth.Note(parts[0]);
                    SoundSynth.Tone(_buf, at, held, f, f, wave, LeadEnv, gain, vibratoHz: 5f, vibratoCents: eighths >= 4 ? 10f : 0f);
                }
                at += eighths * Eighth;
            }
        }
        return this;
    }

    /// <summary>A soft round thump on the given beats of every bar.</summary>
    public Tune Kick(float gain, params int[] beats)
    {
        for (var bar = 0; bar < Bars; bar++)
            foreach (var b in beats)
                SoundSynth.Tone(_buf, bar * BarLength + b * Beat, 0.01f, 110f, 45f, Wave.Sine, Adsr.Pluck(0.003f, 0.2f), gain);
        return this;
    }

    /// <summary>A quiet shaker on the off-beats.</summary>
    public Tune Shaker(float gain)
    {
        for (var bar = 0; bar < Bars; bar++)
            for (var b = 0; b < 4; b++)
                SoundSynth.Noise(_buf, bar * BarLength + b * Beat + Eighth, 0.01f, Adsr.Pluck(0.004f, 0.06f), gain,
                    _ => 7000f, seed: bar * 4 + b, highPassHz: 3000f);
        return this;
    }

    /// <summary>A low note under everything, for the darker places.</summary>
    public Tune Drone(string note, float gain)
    {
        var f = SoundSynth.Note(note);
        SoundSynth.Tone(_buf, 0f, Seconds - 1.5f, f, f, Wave.Sine, new Adsr(1.5f, 0f, 1f, 1.5f), gain, vibratoHz: 0.3f, vibratoCents: 8f);
        return this;
    }
}
