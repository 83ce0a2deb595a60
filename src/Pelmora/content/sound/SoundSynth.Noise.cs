namespace Pelmora.content.sound;

public static partial class SoundSynth
{
    /// <summary>
    /// Adds noise through a low-pass whose cutoff may move over the note (<paramref name="cutoff"/> of 0..1 of the
    /// length, in Hz), so it sounds like air, fire or a shaker rather than hiss.
    /// </summary>
    public static void Noise(float[] buf, float start, float held, Adsr env, float gain, Func<float, float> cutoff, int seed,
        float highPassHz = 0f)
    {
        var random = new Random(seed);
        var length = env.Length(held);
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        float low = 0f, high = 0f, lastLow = 0f;
        var hpA = highPassHz > 0f ? Rc(highPassHz) : 0f;
        for (var i = 0; i < count; i++)
        {
            var at = first + i;
            if (at >= buf.Length) break;
            var t = i / (float)Rate;
            var white = (float)(random.NextDouble() * 2 - 1);
            low += OnePole(cutoff(t / length)) * (white - low);
            var s = low;
            if (highPassHz > 0f)
            {
                high = hpA * (high + low - lastLow);
                lastLow = low;
                s = high;
            }
            if (at >= 0) buf[at] += gain * env.Level(t, held) * s;
        }
    }

    /// <summary>The smoothing step of a one-pole low-pass at this cutoff.</summary>
    private static float OnePole(float hz) => 1f - MathF.Exp(-MathF.Tau * Math.Clamp(hz, 10f, Rate * 0.45f) / Rate);

    private static float Rc(float hz)
    {
        var rc = 1f / (MathF.Tau * hz);
        var dt = 1f / Rate;
        return rc / (rc + dt);
    }
}
