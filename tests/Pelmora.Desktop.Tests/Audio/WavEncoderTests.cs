/*
 * Checks the bytes from WavEncoder: a 44-byte header, then 16-bit samples. The helpers at the end
 * read little-endian fields at fixed offsets, so the tests hold only while the header keeps this
 * plain layout with no extra chunks.
 */
using System.Buffers.Binary;
using System.Text;
using Pelmora.Desktop.Audio;

namespace Pelmora.Desktop.Tests.Audio;

public class WavEncoderTests
{
    [Fact]
    public void a_tiny_clip_has_a_16_bit_mono_pcm_header_with_right_sizes()
    {
        var bytes = WavEncoder.Encode([0f, 0.25f, -0.25f], 22050);

        Assert.Equal(44 + 6, bytes.Length);
        Assert.Equal("RIFF", Ascii(bytes, 0));
        // The RIFF size leaves out the tag and the size field itself: 50 - 8 = 42.
        Assert.Equal(bytes.Length - 8, I32(bytes, 4));
        Assert.Equal("WAVE", Ascii(bytes, 8));
        Assert.Equal("fmt ", Ascii(bytes, 12));
        Assert.Equal(16, I32(bytes, 16));
        Assert.Equal(1, I16(bytes, 20));          // PCM
        Assert.Equal(1, I16(bytes, 22));          // mono
        Assert.Equal(22050, I32(bytes, 24));
        Assert.Equal(44100, I32(bytes, 28));      // bytes a second
        Assert.Equal(2, I16(bytes, 32));          // bytes a frame
        Assert.Equal(16, I16(bytes, 34));         // bits a sample
        Assert.Equal("data", Ascii(bytes, 36));
        Assert.Equal(6, I32(bytes, 40));
        // At a scale of 32767, 0.25 comes to 8191.75, so the sample is expected rounded to 8192,
        // not cut to 8191.
        Assert.Equal(new short[] { 0, 8192, -8192 }, Samples(bytes));
    }

    [Fact]
    public void an_empty_clip_is_a_bare_valid_header()
    {
        var bytes = WavEncoder.Encode([], 44100);
        Assert.Equal(44, bytes.Length);
        Assert.Equal(36, I32(bytes, 4));
        Assert.Equal(0, I32(bytes, 40));
    }

    [Fact]
    public void samples_beyond_full_scale_clip_instead_of_wrapping()
    {
        var bytes = WavEncoder.Encode([1f, -1f, 1.5f, -7f, float.PositiveInfinity, float.NegativeInfinity, float.NaN], 8000);
        // Full scale is the same both ways, so -1 gives -32767, not -32768. Infinities clip like
        // other large values, and NaN must come out as 0.
        Assert.Equal(new short[] { 32767, -32767, 32767, -32767, 32767, -32767, 0 }, Samples(bytes));
    }

    private static string Ascii(byte[] b, int at) => Encoding.ASCII.GetString(b, at, 4);

    private static int I32(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));

    private static short I16(byte[] b, int at) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(at));

    /// <summary>
    /// Two bytes a sample after the header, so a 50-byte file is read at 44, 46 and 48.
    /// </summary>
    private static short[] Samples(byte[] b) =>
        Enumerable.Range(0, (b.Length - 44) / 2).Select(i => I16(b, 44 + i * 2)).ToArray();
}
