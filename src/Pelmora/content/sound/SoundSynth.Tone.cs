namespace Pelmora.content.sound;

public static partial class SoundSynth
{
    /// <summary>
    /// Adds a note held for <paramref name="held"/> seconds from <paramref name="start"/>, gliding from f0 to f1
    /// (evenly in pitch) over its whole length, with an optional gentle vibrato.
    /// </summary>
    public static void Tone(float[] buf, float start, float held, float f0, float f1, Wave wave, Adsr env, float gain,
        float vibratoHz = 0f, float vibratoCents = 0f)
    {
        var length = env.Length(held);
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        double phase = 0, f = f0, wobble = 1;
        // the glide is the same ratio every sample; the vibrato changes slowly enough to update now and then
        var glide = count > 0 ? Math.Exp(Math.Log(f1 / f0) / count) : 1;
        var depth = vibratoCents / 1200.0 * Math.Log(2);
        for (var i = 0; i < count; i++)
        {
            var at = first + i;
            if (at >= buf.Length) break;
            var t = i / (float)Rate;
            if (depth > 0 && (i & 63) == 0) wobble = Math.Exp(depth * Math.Sin(t * vibratoHz * Math.Tau));
            phase += f * wobble / Rate;
            if (phase >= 1) phase -= Math.Floor(phase);
            f *= glide;
            if (at >= 0) buf[at] += gain * env.Level(t, held) * Table(wave, phase);
        }
    }

    public static void Tone(float[] buf, float start, float held, float f, Wave wave, Adsr env, float gain) =>
        Tone(buf, start, held, f, f, wave, env, gain);
}
