using Raylib_cs;

namespace Pelmora.Desktop.Rendering;

/// <summary>Asks a font file which of some characters it has, without any graphics (tiny glyphs, CPU only).</summary>
public static class FontProbe
{
    private const int ProbeSize = 8;

    /// <summary>The codepoints the font has, or null when the data is not a font.</summary>
    public static unsafe HashSet<int>? Present(byte[] fontFile, int[] codepoints)
    {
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
}
