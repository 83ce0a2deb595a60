using System.Numerics;
using Raylib_cs;
using Pelmora.Desktop.Rendering;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Tests.Rendering;

/// <summary>
/// Text widths from the font the window would draw with, read on the CPU alone (no window): each glyph's advance
/// at the font's load size, scaled, as raylib measures a line.
/// </summary>
public sealed class GlyphMeasurer : ITextMeasurer
{
    private readonly Dictionary<int, float> _advance = new();

    private GlyphMeasurer(string path) => Path = path;

    public string Path { get; }

    /// <summary>The first font the game would take, or null when this machine has none that shows the game's letters.</summary>
    public static GlyphMeasurer? ForThisMachine()
    {
        foreach (var (path, _) in FontLocator.Candidates(null))
        {
            if (!File.Exists(path)) continue;
            var bytes = File.ReadAllBytes(path);
            var present = FontProbe.Present(bytes, FontGlyphs.Required);
            if (present == null || !FontGlyphs.Required.All(present.Contains)) continue;
            var measurer = new GlyphMeasurer(path);
            measurer.Read(bytes, FontGlyphs.Basic().Concat(FontGlyphs.Extras).ToArray());
            return measurer;
        }
        return null;
    }

    private unsafe void Read(byte[] font, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = font)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, font.Length, HostFont.LoadSize, cps, codepoints.Length, FontType.Default);
        try
        {
            for (var i = 0; i < codepoints.Length; i++)
                _advance[codepoints[i]] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width + glyphs[i].OffsetX;
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    public float LineWidth(string line, float fontSize)
    {
        var width = 0f;
        var count = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var cp = char.ConvertToUtf32(line, i);
            if (char.IsHighSurrogate(line[i])) i++;
            // A sign the font lacks is drawn as "?".
            width += _advance.TryGetValue(cp, out var a) ? a : _advance['?'];
            count++;
        }
        return count == 0 ? 0 : width * fontSize / HostFont.LoadSize;
    }

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return Vector2.Zero;
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines) width = MathF.Max(width, LineWidth(line.TrimEnd('\r'), fontSize));
        return new Vector2(width, fontSize + (lines.Length - 1) * fontSize * HostFont.LineSpacing);
    }
}
