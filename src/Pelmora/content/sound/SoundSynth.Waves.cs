using Pelmora.data;
namespace Pelmora.content.sound;

public static partial class SoundSynth
{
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
