/*
 * Hands FontProbe.Present data that is no font and expects null, then a real font from this
 * machine and expects the glyphs it holds. The real font is the one GlyphMeasurer.ForThisMachine
 * finds, so that test fails on a machine without one.
 */
using System.Text;
using Pelmora.Desktop.Rendering;

namespace Pelmora.Desktop.Tests.Rendering;

/// <summary>The font setting may point at any file: whatever it holds, the probe answers, and never reads past it.</summary>
public sealed class FontProbeTests
{
    private static readonly GlyphMeasurer? Font = GlyphMeasurer.ForThisMachine();

    public static TheoryData<string, byte[]> NotFonts => new()
    {
        { "an empty file", [] },
        { "zeros", new byte[4096] },
        { "a saved web page", Encoding.ASCII.GetBytes("<html><body>Not found</body></html>") },
        { "a word", Encoding.ASCII.GetBytes("hello") },
        { "a table directory longer than the file", [0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0, (byte)'c', (byte)'m', (byte)'a', (byte)'p'] },
    };

    [Theory]
    [MemberData(nameof(NotFonts))]
    public void data_that_is_no_font_is_refused(string what, byte[] data)
    {
        Assert.True(FontProbe.Present(data, FontGlyphs.Required) == null, $"{what} passed for a font");
    }

    [Fact]
    public void a_whole_font_shows_its_letters_and_the_same_font_cut_short_is_refused()
    {
        Assert.True(Font != null, "no TrueType font with Cyrillic letters on this machine (see the README)");
        var bytes = File.ReadAllBytes(Font!.Path);
        // Both sides are sorted, so the order in which the probe reports glyphs does not matter.
        Assert.Equal(FontGlyphs.Required.Order(), FontProbe.Present(bytes, FontGlyphs.Required)!.Order());
        // The first half still begins like a proper font, so a check of the opening bytes alone
        // would accept it.
        Assert.Null(FontProbe.Present(bytes[..(bytes.Length / 2)], FontGlyphs.Required));
    }
}
