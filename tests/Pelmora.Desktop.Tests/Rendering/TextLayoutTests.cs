using CsCheck;
using Pelmora.Desktop.Rendering;

namespace Pelmora.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    // A monospaced fake: one unit a char, so widths are easy to read off the cases.
    private static float Width(string s) => s.Length;

    [Theory]
    [InlineData("", 10f, "")]
    [InlineData("hello world", 11f, "hello world")]
    [InlineData("a very long line that never wraps", float.PositiveInfinity, "a very long line that never wraps")]
    [InlineData("the cat sat on the mat", 7f, "the cat|sat on|the mat")]
    [InlineData("a\nb\r\nc", float.PositiveInfinity, "a|b|c")]
    [InlineData("a\n\nb", 5f, "a||b")]
    [InlineData("one two\nthree four", 5f, "one|two|three|four")]
    [InlineData("abcdefgh ij", 3f, "abc|def|gh|ij")]
    [InlineData("xy abcdefgh", 3f, "xy|abc|def|gh")]
    [InlineData("abc", 0.5f, "a|b|c")]
    [InlineData("😀😀", 1f, "😀|😀")]
    public void lines_break_at_newlines_and_wrap_at_spaces(string text, float maxWidth, string expected)
    {
        Assert.Equal(expected.Split('|'), TextLayout.Lines(text, maxWidth, Width));
    }

    // The line count sets the block height (vertical placing) and each line's width sets its
    // horizontal placing, so spaces at a wrap must neither add a blank line nor stay at a line's end.
    [Theory]
    [InlineData("abc def ", 3f, "abc|def")]
    [InlineData("abc  def", 4f, "abc|def")]
    [InlineData("abc def  gh", 7f, "abc def|gh")]
    public void spaces_at_a_wrap_leave_no_blank_line_and_no_trailing_space(string text, float maxWidth, string expected)
    {
        Assert.Equal(expected.Split('|'), TextLayout.Lines(text, maxWidth, Width));
    }

    [Fact]
    public void wrapping_loses_no_letter_and_only_a_lone_character_overflows()
    {
        Gen.Select(Gen.String[Gen.Char["abc  de\n"], 0, 40], Gen.Int[1, 8]).Sample((text, max) =>
        {
            var lines = TextLayout.Lines(text, max, Width);
            var letters = string.Concat(text.Where(c => c is not (' ' or '\n')));
            return string.Concat(lines).Replace(" ", "") == letters
                   && lines.All(line => line.Length <= max || line.Length == 1)
                   && lines.Count >= text.Count(c => c == '\n') + 1;
        });
    }
}
