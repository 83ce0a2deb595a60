using System.IO.Compression;
using System.Text;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Content;

/// <summary>
/// The file the painted pictures are kept in between runs: a header naming the build they were painted by,
/// then each picture's name, size and pixels, squeezed with zlib (whose check sum catches a damaged picture).
/// </summary>
public static class PictureFile
{
    private static readonly byte[] Magic = "PELMORA PICTURES"u8.ToArray();
    private const int Version = 1;

    // A picture bigger than this is not one of ours: the file is damaged.
    private const int MaxSide = 8192;

    /// <summary>One picture in a file that was read: where its squeezed pixels lie.</summary>
    public readonly record struct Entry(string name, int width, int height, float unitsPerPixel, bool bled, int offset, int length);

    public static void Write(Stream to, string key, IReadOnlyList<Sprite> sprites)
    {
        var squeezed = new byte[sprites.Count][];
        Parallel.For(0, sprites.Count, i => squeezed[i] = Squeeze(sprites[i].pixels));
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
    }

    /// <summary>The pictures of a file made for <paramref name="key"/>, up to the first damaged one; the reason
    /// for stopping early (or for taking none) comes back too.</summary>
    public static (List<Entry> entries, string? problem) Read(byte[] file, string key)
    {
        var entries = new List<Entry>();
        using var r = new BinaryReader(new MemoryStream(file, writable: false), Encoding.UTF8);
        try
        {
            if (file.Length < Magic.Length || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return (entries, "not a picture file");
            r.BaseStream.Position = Magic.Length;
            if (r.ReadInt32() != Version) return (entries, "made by another version");
            if (r.ReadString() != key) return (entries, "made by another build");
            var count = r.ReadInt32();
            if (count < 0) return (entries, "damaged header");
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
                    return (entries, $"damaged after {entries.Count} pictures");
                entries.Add(new Entry(name, width, height, units, bled, offset, length));
                r.BaseStream.Position = offset + length;
            }
            return (entries, null);
        }
        catch (Exception e) when (e is EndOfStreamException or DecoderFallbackException or IOException)
        {
            return (entries, $"cut short after {entries.Count} pictures");
        }
    }

    /// <summary>The picture an entry holds, or null when its pixels are damaged.</summary>
    public static Sprite? Picture(byte[] file, Entry e)
    {
        var pixels = GC.AllocateUninitializedArray<byte>(e.width * e.height * 4);
        try
        {
            using var z = new ZLibStream(new MemoryStream(file, e.offset, e.length, writable: false), CompressionMode.Decompress);
            z.ReadExactly(pixels);
            // Reading on to the end checks the sum and that nothing more was squeezed in.
            Span<byte> more = stackalloc byte[1];
            return z.Read(more) == 0 ? new Sprite(e.name, e.width, e.height, pixels, e.unitsPerPixel, e.bled) : null;
        }
        catch (Exception ex) when (ex is InvalidDataException or EndOfStreamException or IOException)
        {
            return null;
        }
    }

    private static byte[] Squeeze(byte[] pixels)
    {
        using var buffer = new MemoryStream(pixels.Length / 4);
        using (var z = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) z.Write(pixels);
        return buffer.ToArray();
    }
}
