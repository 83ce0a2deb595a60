namespace Pelmora.Desktop.Rendering;

/// <summary>Breaks a text into lines: at line breaks always, and at spaces to fit a width when wrapping.</summary>
public static class TextLayout
{
    public static List<string> Lines(string text, float maxWidth, Func<string, float> width)
    {
        var lines = new List<string>();
        foreach (var raw in text.Split('\n'))
        {
            var paragraph = raw.TrimEnd('\r');
            if (float.IsPositiveInfinity(maxWidth) || width(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            var current = "";
            // Runs of spaces fold into the break, so a wrapped line never ends in a space nor adds a blank line.
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (width(candidate) <= maxWidth)
                {
                    current = candidate;
                    continue;
                }
                if (current.Length > 0) lines.Add(current);
                current = word;
                // A word wider than the whole line is cut between characters.
                while (width(current) > maxWidth)
                {
                    var cut = FittingPrefix(current, maxWidth, width);
                    if (cut >= current.Length) break;
                    lines.Add(current[..cut]);
                    current = current[cut..];
                }
            }
            lines.Add(current);
        }
        return lines;
    }

    /// <summary>Length of the longest prefix that fits, at least one character (never splitting a surrogate pair).</summary>
    private static int FittingPrefix(string word, float maxWidth, Func<string, float> width)
    {
        var fit = 0;
        for (var end = NextBoundary(word, 0); end < word.Length; end = NextBoundary(word, end))
        {
            if (width(word[..end]) > maxWidth) break;
            fit = end;
        }
        return fit > 0 ? fit : NextBoundary(word, 0);
    }

    private static int NextBoundary(string s, int i) =>
        i + 1 < s.Length && char.IsHighSurrogate(s[i]) && char.IsLowSurrogate(s[i + 1]) ? i + 2 : i + 1;
}
