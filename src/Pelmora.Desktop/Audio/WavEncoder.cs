using Pelmora.Engine.Audio;
using System.Buffers.Binary;

namespace Pelmora.Desktop.Audio;

/// <summary>Mono float samples as the bytes of a 16-bit PCM WAV file, for raylib's loader.</summary>
public static class WavEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(float[] samples, int sampleRate)
    {
        var dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var b = bytes.AsSpan();
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);          // format chunk size
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);           // PCM
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1);           // mono
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], sampleRate * 2); // bytes a second
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);           // bytes a frame
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);          // bits a sample
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataSize);
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b[(HeaderSize + i * 2)..], SixteenBit.Of(samples[i]));
        return bytes;
    }
}
