using System.Globalization;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.data;

/// <summary>The headline and body text of an achievement level, from the catalogue's term keys and the player's language.</summary>
public static class achiveTexts
{
    /// <summary>
    /// Each kind has several rows; the rows before the last are the first levels' own headlines, and the last
    /// row is a pattern that counts on (1, 2, ...) for every later level.
    /// </summary>
    public static string header(headerAchives[] rows, ITermSource? terms, achives.achive achive, int index)
    {
        var own = Array.FindAll(rows, h => h.achive == achive);
        if (own.Length == 0) return "Header";
        if (index < own.Length - 1) return term(terms, own[index].header);
        return format(term(terms, own[^1].header), index - own.Length + 2);
    }

    /// <summary>The body text of a level, filled with that level's target count.</summary>
    public static string mainText(headerAchives[] rows, ITermSource? terms, achives.achive achive, int index, Func<int, int> targetAtIndex)
    {
        var row = Array.Find(rows, h => h.achive == achive);
        string pattern = row is null ? MAIN_TEXT_FALLBACK : term(terms, row.header);
        return format(pattern, targetAtIndex(index));
    }

    private static string term(ITermSource? terms, string key) => terms?.Get(key) ?? key;

    // A translation with a broken pattern shows as written rather than stopping the window.
    private static string format(string pattern, int number)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, number);
        }
        catch (FormatException)
        {
            return pattern;
        }
    }
}
