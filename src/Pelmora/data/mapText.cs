namespace Pelmora.data;

/// <summary>
/// How the maps file holds its maps: one map a line, 9 x 6 cells of 4 characters, every line ended by CR LF
/// (the last one's may be left out). Map k is the 216 characters at k x (216 + 2): one wrong line end shifts
/// every map after it, so reading stops there. A file saved with LF line ends reads the same, once normalised.
/// </summary>
public static class mapText
{
    /// <summary>Characters of one cell's code.</summary>
    public const int CELL = 4;

    public const int LENGTH = scriptableSettings.COL_MAP * scriptableSettings.ROW_MAP * CELL;

    public const string SEPARATOR = "\r\n";

    /// <summary>The text with LF line ends (a file edited on another system) turned into CR LF; a lone CR stays wrong.</summary>
    public static string normalise(string? text) => (text ?? "").Replace(SEPARATOR, "\n").Replace("\n", SEPARATOR);

    /// <summary>Whole maps from the start of the text, up to the first one the line layout breaks.</summary>
    public static int countReadable(string? text)
    {
        text ??= "";
        var count = 0;
        while (readable(text, count)) count++;
        return count;
    }

    /// <summary>The map of that number, or null when the text does not hold it whole in its place.</summary>
    public static string? map(string? text, int index)
    {
        text ??= "";
        return readable(text, index) ? text.Substring(start(index), LENGTH) : null;
    }

    /// <summary>The maps text of these maps, each ended by the line end.</summary>
    public static string join(IEnumerable<string> maps) => string.Concat(maps.Select(m => m + SEPARATOR));

    /// <summary>
    /// The lines as written, long or short, for a checker to judge one by one; a line holding a lone CR or LF
    /// means a wrong line end.
    /// </summary>
    public static string[] lines(string? text)
    {
        var lines = normalise(text).Split(SEPARATOR);
        return lines[^1].Length == 0 ? lines[..^1] : lines;
    }

    private static int start(int index) => index * (LENGTH + SEPARATOR.Length);

    private static bool readable(string text, int index)
    {
        if (index < 0) return false;
        var at = start(index);
        if (at + LENGTH > text.Length) return false;
        if (index > 0 && !text.AsSpan(at - SEPARATOR.Length, SEPARATOR.Length).SequenceEqual(SEPARATOR)) return false;
        return text.AsSpan(at, LENGTH).IndexOfAny('\r', '\n') < 0;
    }
}
