using Raylib_cs;

namespace Pelmora.Desktop.Rendering;

/// <summary>
/// The CPU half of a font: every glyph drawn and packed into one atlas image, with no graphics context, so on any
/// thread. It is what raylib's one-call load from memory does before it uploads, with the same padding and packing,
/// so the font comes out the same. Owns raylib's memory until a font takes it.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>raylib's one-call load leaves this many pixels around each glyph.</summary>
    public const int Padding = 4;

    // raylib's own rows, as its one-call load packs (1 would be its skyline packer).
    private const int RowPacking = 0;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _image;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, Image image, int baseSize, int glyphCount)
    {
        _glyphs = glyphs;
        _recs = recs;
        _image = image;
        BaseSize = baseSize;
        GlyphCount = glyphCount;
    }

    public int BaseSize { get; }

    public int GlyphCount { get; }

    /// <summary>The glyphs of <paramref name="codepoints"/> at <paramref name="size"/> pixels, packed; null when raylib
    /// cannot read the font file.</summary>
    public static FontAtlas? Build(byte[] fontFile, int[] codepoints, int size)
    {
        if (codepoints.Length == 0 || !FontProbe.TablesInside(fontFile)) return null;
        GlyphInfo* glyphs;
        fixed (byte* data = fontFile)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, fontFile.Length, size, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, RowPacking);
        if (image.Data == null || recs == null)
        {
            if (image.Data != null) Raylib.UnloadImage(image);
            if (recs != null) Raylib.MemFree(recs);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            return null;
        }
        // Like raylib's own load, each glyph keeps its picture cut from the atlas (its text-into-image calls read it).
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(image, recs[i]);
        }
        return new FontAtlas(glyphs, recs, image, size, codepoints.Length);
    }

    /// <summary>Needs the window: the atlas becomes a texture and the font is made from it. Null when the graphics
    /// refuse the texture; this atlas still owns everything then.</summary>
    public Font? Upload()
    {
        ObjectDisposedException.ThrowIf(_glyphs == null, this);
        var texture = Raylib.LoadTextureFromImage(_image);
        if (texture.Id == 0) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return ToFont(texture);
    }

    /// <summary>The font drawn from <paramref name="texture"/> (the uploaded atlas). It takes the glyphs and their
    /// rectangles, and unloading it frees them; the atlas image is freed here, and this atlas is empty afterwards.</summary>
    public Font ToFont(Texture2D texture)
    {
        ObjectDisposedException.ThrowIf(_glyphs == null, this);
        var font = new Font
        {
            BaseSize = BaseSize, GlyphCount = GlyphCount, GlyphPadding = Padding, Texture = texture, Recs = _recs, Glyphs = _glyphs,
        };
        _glyphs = null;
        _recs = null;
        Raylib.UnloadImage(_image);
        _image = default;
        return font;
    }

    /// <summary>Frees what no font took.</summary>
    public void Dispose()
    {
        if (_glyphs == null) return;
        Raylib.UnloadFontData(_glyphs, GlyphCount);
        Raylib.MemFree(_recs);
        Raylib.UnloadImage(_image);
        _glyphs = null;
        _recs = null;
        _image = default;
    }
}
