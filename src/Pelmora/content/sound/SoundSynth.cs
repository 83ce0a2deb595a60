using Pelmora.data;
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
}
