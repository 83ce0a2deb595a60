using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Content;

/// <summary>
/// The file the painted pictures and synthesised sounds are kept in between runs: a header naming the build they
/// were made by, then each picture's name, size and pixels, then each sound's name, rate and samples, all squeezed
/// with zlib (whose check sum catches a damaged one). Samples are kept at 16 bits, as a speaker gets them.
/// </summary>
public static class ContentFile
{
    private static readonly byte[] Magic = "PELMORA PICTURES"u8.ToArray();
    // 1 held pictures only.
    private const int Version = 2;

    // A picture bigger than this, or a sound longer, is not one of ours: the file is damaged.
    private const int MaxSide = 8192;
    private const int MaxSamples = 48000 * 600;

    /// <summary>One picture in a file that was read: where its squeezed pixels lie.</summary>
    public readonly record struct Entry(string name, int width, int height, float unitsPerPixel, bool bled, int offset, int length);

    /// <summary>One sound in a file that was read: where its squeezed samples lie.</summary>
    public readonly record struct ClipEntry(string name, int sampleRate, int samples, int offset, int length);

    /// <summary>What a file holds, up to the first damaged entry; the reason for stopping early (or for taking
    /// nothing) is the problem.</summary>
    public sealed record Contents(List<Entry> entries, List<ClipEntry> clips, string? problem);

    public static void Write(Stream to, string key, IReadOnlyList<Sprite> sprites, IReadOnlyList<AudioClip> clips)
    {
        var squeezed = new byte[sprites.Count + clips.Count][];
        Parallel.For(0, squeezed.Length, i => squeezed[i] = i < sprites.Count
            ? Squeeze(sprites[i].pixels)
            : Squeeze(MemoryMarshal.AsBytes(Sixteen(clips[i - sprites.Count].samples).AsSpan())));
        using var w = new BinaryWriter(to, Encoding.UTF8, leaveOpen: true);
        w.Write(Magic);
        w.Write(Version);
        w.Write(key);
        w.Write(sprites.Count);
        for (var i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            w.Write(s.name);
            w.Write(s.width);
            w.Write(s.height);
            w.Write(s.unitsPerPixel);
            w.Write(s.bled);
            w.Write(squeezed[i].Length);
            w.Write(squeezed[i]);
        }
        w.Write(clips.Count);
        for (var i = 0; i < clips.Count; i++)
        {
            var c = clips[i];
            w.Write(c.name);
            w.Write(c.sampleRate);
            w.Write(c.samples.Length);
            var bytes = squeezed[sprites.Count + i];
            w.Write(bytes.Length);
            w.Write(bytes);
        }
    }

    /// <summary>The pictures and sounds of a file made for <paramref name="key"/>, up to the first damaged one.</summary>
    public static Contents Read(byte[] file, string key)
    {
        var entries = new List<Entry>();
        var clips = new List<ClipEntry>();
        using var r = new BinaryReader(new MemoryStream(file, writable: false), Encoding.UTF8);
        try
        {
            if (file.Length < Magic.Length || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return new(entries, clips, "not a content file");
            r.BaseStream.Position = Magic.Length;
            if (r.ReadInt32() != Version) return new(entries, clips, "made by another version");
            if (r.ReadString() != key) return new(entries, clips, "made by another build");
            var count = r.ReadInt32();
            if (count < 0) return new(entries, clips, "damaged header");
            for (var i = 0; i < count; i++)
            {
                var name = r.ReadString();
                int width = r.ReadInt32(), height = r.ReadInt32();
                var units = r.ReadSingle();
                var bled = r.ReadBoolean();
                var length = r.ReadInt32();
                var offset = (int)r.BaseStream.Position;
                if (name.Length == 0 || width is <= 0 or > MaxSide || height is <= 0 or > MaxSide || !float.IsFinite(units) ||
                    units <= 0 || length <= 0 || length > file.Length - offset)
                    return new(entries, clips, $"damaged after {entries.Count} pictures");
                entries.Add(new Entry(name, width, height, units, bled, offset, length));
                r.BaseStream.Position = offset + length;
            }
            var sounds = r.ReadInt32();
            if (sounds < 0) return new(entries, clips, "damaged after the pictures");
            for (var i = 0; i < sounds; i++)
            {
                var name = r.ReadString();
                int rate = r.ReadInt32(), samples = r.ReadInt32(), length = r.ReadInt32();
                var offset = (int)r.BaseStream.Position;
                if (name.Length == 0 || rate <= 0 || samples is < 0 or > MaxSamples || length <= 0 || length > file.Length - offset)
                    return new(entries, clips, $"damaged after {clips.Count} sounds");
                clips.Add(new ClipEntry(name, rate, samples, offset, length));
                r.BaseStream.Position = offset + length;
            }
            return new(entries, clips, null);
        }
        catch (Exception e) when (e is EndOfStreamException or DecoderFallbackException or IOException)
        {
            return new(entries, clips, $"cut short after {entries.Count} pictures and {clips.Count} sounds");
        }
    }

    /// <summary>The picture an entry holds, or null when its pixels are damaged.</summary>
    public static Sprite? Picture(byte[] file, Entry e)
    {
        var pixels = GC.AllocateUninitializedArray<byte>(e.width * e.height * 4);
        return Unsqueeze(file, e.offset, e.length, pixels) ? new Sprite(e.name, e.width, e.height, pixels, e.unitsPerPixel, e.bled) : null;
    }

    /// <summary>The sound an entry holds, or null when its samples are damaged.</summary>
    public static AudioClip? Clip(byte[] file, ClipEntry e)
    {
        var stored = GC.AllocateUninitializedArray<short>(e.samples);
        if (!Unsqueeze(file, e.offset, e.length, MemoryMarshal.AsBytes(stored.AsSpan()))) return null;
        var samples = GC.AllocateUninitializedArray<float>(e.samples);
        for (var i = 0; i < samples.Length; i++) samples[i] = SixteenBit.ToSample(stored[i]);
        return new AudioClip(e.name, samples, e.sampleRate);
    }

    private static short[] Sixteen(float[] samples)
    {
        var stored = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) stored[i] = SixteenBit.Of(samples[i]);
        return stored;
    }

    private static bool Unsqueeze(byte[] file, int offset, int length, Span<byte> into)
    {
        try
        {
            using var z = new ZLibStream(new MemoryStream(file, offset, length, writable: false), CompressionMode.Decompress);
            z.ReadExactly(into);
            // Reading on to the end checks the sum and that nothing more was squeezed in.
            Span<byte> more = stackalloc byte[1];
            return z.Read(more) == 0;
        }
        catch (Exception ex) when (ex is InvalidDataException or EndOfStreamException or IOException)
        {
            return false;
        }
    }

    private static byte[] Squeeze(ReadOnlySpan<byte> bytes)
    {
        using var buffer = new MemoryStream(bytes.Length / 4);
        using (var z = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) z.Write(bytes);
        return buffer.ToArray();
    }
}
