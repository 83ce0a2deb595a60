using System.Buffers.Binary;
using Raylib_cs;

namespace Pelmora.Desktop.Rendering;

/// <summary>Asks a font file which of some characters it has, without any graphics (tiny glyphs, CPU only).</summary>
public static class FontProbe
{
    private const int ProbeSize = 8;
    private const int HeaderSize = 12;
    private const int TableRecordSize = 16;

    /// <summary>The codepoints the font has, or null when the data is not a font.</summary>
    public static unsafe HashSet<int>? Present(byte[] fontFile, int[] codepoints)
    {
        if (!TablesInside(fontFile)) return null;
        GlyphInfo* glyphs;
        fixed (byte* data = fontFile)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, fontFile.Length, ProbeSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        try
        {
            var present = new HashSet<int>();
            // A missing glyph comes back empty: no advance and no bitmap.
            for (var i = 0; i < codepoints.Length; i++)
                if (glyphs[i].AdvanceX > 0 || glyphs[i].Image.Data != null) present.Add(codepoints[i]);
            return present;
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>Whether the font's table directory, and every table it lists, lies within the file. raylib's
    /// TrueType reader trusts these numbers: a short file that is no font (a saved web page) sends it reading
    /// past the end, which ends the process.</summary>
    public static bool TablesInside(byte[] fontFile)
    {
        if (fontFile.Length < HeaderSize) return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(fontFile.AsSpan(4));
        if (HeaderSize + (long)tables * TableRecordSize > fontFile.Length) return false;
        for (var i = 0; i < tables; i++)
        {
            var record = fontFile.AsSpan(HeaderSize + i * TableRecordSize);
            long offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]), length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + length > fontFile.Length) return false;
        }
        return true;
    }
}
