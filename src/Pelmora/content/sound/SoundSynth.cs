namespace Pelmora.content.sound;

/// <summary>
/// Builds sounds by adding notes and noise into mono float buffers at 44.1 kHz, then shapes them:
/// filters, fades at both ends and a fixed peak level.
/// </summary>
public static partial class SoundSynth
{
    public const int Rate = 44100;

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)MathF.Ceiling(seconds * Rate))];

    /// <summary>Frequency of a MIDI note (69 = A4 = 440 Hz).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Frequency of a note name such as "C5", "F#4" or "Bb3".</summary>
    public static float Note(string name) => Midi(MidiOf(name));

    public static int MidiOf(string name)
    {
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        var letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"Not a note: {name}");
        var semis = steps[letter - 'A'];
        var i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++) semis += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(i), out var octave)) throw new FormatException($"Not a note: {name}");
        return (octave + 1) * 12 + semis;
    }

    /// <summary>One cycle of a wave at phase 0..1, in -1..1.</summary>
    public static float Osc(Wave wave, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        var s = MathF.Sin(p * MathF.Tau);
        return wave switch
        {
            Wave.Sine => s,
            Wave.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
            // tanh rounds the corners: the brightness of a square without its buzz
            Wave.SoftSquare => MathF.Tanh(3f * s) / 0.995f,
            Wave.Bell => 0.8f * s + 0.15f * MathF.Sin(2f * p * MathF.Tau) + 0.05f * MathF.Sin(3f * p * MathF.Tau),
            _ => s,
        };
    }

    private const int TableSize = 2048;

    // A cycle of every wave, read with linear steps between entries: the music has many notes to make.
    private static readonly float[][] Tables = Enum.GetValues<Wave>().Select(w =>
        Enumerable.Range(0, TableSize + 1).Select(i => Osc(w, i / (double)TableSize)).ToArray()).ToArray();

    /// <summary><see cref="Osc"/> from the table, for phases already in 0..1.</summary>
    private static float Table(Wave wave, double phase)
    {
        var table = Tables[(int)wave];
        var x = phase * TableSize;
        var i = (int)x;
        if ((uint)i >= TableSize) return table[0];
        return table[i] + (table[i + 1] - table[i]) * (float)(x - i);
    }
}
