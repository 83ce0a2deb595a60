namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>Shown when the catalogue has no body text for an achievement kind.</summary>
    public const string MAIN_TEXT_FALLBACK = "Награда за {0} ";

    /// <summary>The headline of an achievement level; the last row of its kind counts on for the later levels.</summary>
    public string GetHeaderAchives(achives.achive achive, int index) => achiveTexts.header(_headerAchives, _terms, achive, index);

    /// <summary>The body text of an achievement level, filled with that level's target count.</summary>
    public string GetMainTextAchives(achives.achive achive, int index, Func<int, int> targetAtIndex) =>
        achiveTexts.mainText(_mainTextAchives, _terms, achive, index, targetAtIndex);
}
