using System.Globalization;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>Shown when the catalogue has no body text for an achievement kind.</summary>
    public const string MAIN_TEXT_FALLBACK = "Награда за {0} ";

    /// <summary>
    /// The headline of an achievement level. Each kind has several rows; the rows before the last are the
    /// first levels' own headlines, and the last row is a pattern that counts on (1, 2, ...) for every later level.
    /// </summary>
    public string GetHeaderAchives(achives.achive achive, int index)
    {
        var rows = Array.FindAll(_headerAchives, h => h.achive == achive);
        if (rows.Length == 0) return "Header";
        if (index < rows.Length - 1) return term(rows[index].header);
        return format(term(rows[^1].header), index - rows.Length + 2);
    }

    /// <summary>The body text of an achievement level, filled with that level's target count.</summary>
    public string GetMainTextAchives(achives.achive achive, int index, Func<int, int> targetAtIndex)
    {
        var row = Array.Find(_mainTextAchives, h => h.achive == achive);
        string pattern = row is null ? MAIN_TEXT_FALLBACK : term(row.header);
        return format(pattern, targetAtIndex(index));
    }

    private string term(string key) => _terms?.Get(key) ?? key;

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
