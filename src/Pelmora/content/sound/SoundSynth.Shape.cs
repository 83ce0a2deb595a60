/*
 * Filters, fades and levels a finished mix, changing the caller's buffer in place. Finish comes
 * last, after any filters, and wraps the buffer as a clip.
 */
namespace Pelmora.content.sound;

public static partial class SoundSynth
{
    public static void LowPass(float[] buf, float hz)
    {
        // At 6500 Hz the step is about 0.6, so each output moves 60% of the way to its input.
        var a = OnePole(hz);
        var y = 0f;
        for (var i = 0; i < buf.Length; i++) buf[i] = y += a * (buf[i] - y);
    }

    public static void HighPass(float[] buf, float hz)
    {
        var a = Rc(hz);
        float y = 0f, last = 0f;
        for (var i = 0; i < buf.Length; i++)
        {
            y = a * (y + buf[i] - last);
            // Keeps the unfiltered sample before it is overwritten, since the next step needs the
            // input's change.
            last = buf[i];
            buf[i] = y;
        }
    }

    /// <summary>Smooth ramps at both ends: the first and last samples are exactly 0.</summary>
    public static void Fade(float[] buf, float inSeconds, float outSeconds)
    {
        var n = buf.Length;
        // Half the buffer is the limit, so the two ramps never overlap; 0.004 s gives 176 samples.
        var fin = Math.Min(n / 2, Math.Max(1, (int)(inSeconds * Rate)));
        var fout = Math.Min(n / 2, Math.Max(1, (int)(outSeconds * Rate)));
        for (var i = 0; i < fin; i++) buf[i] *= Ramp(i / (float)fin);
        for (var i = 0; i < fout; i++) buf[n - 1 - i] *= Ramp(i / (float)fout);
    }

    /// <summary>
    /// Half a cosine from 0 to 1, flat at both ends, so the fade joins without a kink.
    /// </summary>
    private static float Ramp(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);

    public static float Peak(float[] buf)
    {
        var peak = 0f;
        foreach (var s in buf) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Scales the whole sound so its loudest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buf, float peak)
    {
        var now = Peak(buf);
        // Silence or an empty buffer has no peak to divide by and stays as it is.
        if (now <= 0f) return;
        var k = peak / now;
        for (var i = 0; i < buf.Length; i++) buf[i] *= k;
    }

    /// <summary>The last touch for every clip: soft ends and its level.</summary>
    public static Engine.Audio.AudioClip Finish(string name, float[] buf, float peak, float fadeIn = 0.004f, float fadeOut = 0.02f)
    {
        // Fading first matters: it may lower the loudest sample, and the level must be measured
        // after that.
        Fade(buf, fadeIn, fadeOut);
        Normalize(buf, peak);
        return new Engine.Audio.AudioClip(name, buf, Rate);
    }
}
