/*
 * Encodes a tiny picture and takes the PNG apart by hand, following the chunk layout, to compare
 * sizes, end chunk and pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

public class PngEncoderTests
{
    [Fact]
    public void Picture_ComesBackPixelForPixel_InWellFormedChunks()
    {
        var rgba = new byte[3 * 2 * 4];
        // The 24 values run from 0 to 253 without wrapping, so no two bytes are equal and a
        // swapped one shows.
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 11);
        var png = PngEncoder.Encode(3, 2, rgba);

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        // The end chunk's checksum is the same in every PNG file: a wrong checksum table shows here.
        Assert.Equal(new byte[] { 0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82 }, png[^12..]);

        // Skips the 8 byte signature and the header chunk: 13 bytes of data plus 12 for its
        // length, type and checksum.
        var idatAt = 8 + 12 + 13;
        var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(idatAt));
        using var z = new ZLibStream(new MemoryStream(png, idatAt + 8, length), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        // Each row is one filter byte and 3 × 4 colour bytes, so the pixels start at 1 and 14.
        Assert.Equal(2 * (1 + 12), rows.Length);
        Assert.Equal(rgba[..12], rows[1..13]);
        Assert.Equal(rgba[12..], rows[14..26]);
    }

    [Fact]
    public void WrongPixelCount_IsRefused()
    {
        // A 2 × 2 picture needs 16 bytes; this is one short.
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(2, 2, new byte[15]));
    }
}
