namespace Pelmora.Engine.Audio;

/// <summary>A sample as a speaker gets it: 16 bits, clipped to full scale, a broken sample silent. Whatever plays
/// or keeps sounds rounds them here, so a kept sound is heard exactly as a new one.</summary>
public static class SixteenBit
{
    public static short Of(float sample)
    {
        var s = float.IsNaN(sample) ? 0f : Math.Clamp(sample, -1f, 1f);
        return (short)MathF.Round(s * short.MaxValue);
    }

    public static float ToSample(short value) => value / (float)short.MaxValue;
}
