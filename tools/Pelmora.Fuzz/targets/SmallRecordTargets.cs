/*
 * Holds three targets for short stored texts: the map style cycle, the first-run date and the
 * chosen language. Each Check puts its input into a fresh in-memory store, runs the game's own
 * reader on it and tests the result. Unreadable text is expected to end in a usable value, so the
 * checks are on ranges, replacements and known languages.
 */
using System.Globalization;
using CsCheck;
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;
using Pelmora.platform;

namespace Pelmora.Fuzz.targets;

/// <summary>The map style cycle: any stored text gives a style in range; a damaged one starts a new cycle, logged.</summary>
public sealed class StyleHistoryTarget : FuzzTarget
{
    private const string Valid = "{\"index\":[1,3]}";

    public override string Name => diffBgController.SLOT;

    public override Gen<string> Cases => Shipped.DamageOrBenign(Valid);

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(Valid);

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        var store = new MemoryPreferenceStore();
        store.SetString(diffBgController.SLOT, text);
        var style = new diffBgController(store, new ManualClock(), new Log(new MemoryLogSink())).getrandomNum(1, 5);
        if (style is < 1 or > 5) throw new FuzzFault($"style {style} is out of 1..5");
        // Styles 1 and 3 are already in the valid cycle, so a reader that remembers them must give
        // 2, 4 or 5. The pattern "1 or 3" is one operand, so benign applies to both numbers.
        if (benign && style is 1 or 3) throw new FuzzFault("a valid cycle laid out anew was forgotten");
        return "a style in range";
    }
}

/// <summary>The first-run moment: an exact date reads as itself; anything else becomes now, stored anew.</summary>
public sealed class FirstRunTarget : FuzzTarget
{
    private const string Valid = "01-02-2026 10:30";

    public override string Name => FirstRunData.KEY;

    /// <summary>
    /// Two cases in ten are random strings of up to 20 characters drawn from digits and date
    /// separators, which look like dates but seldom are.
    /// </summary>
    public override Gen<string> Cases => Gen.Frequency((8, Damage.Of(Valid)), (2, Gen.String[Gen.Char["0123456789-: /."], 0, 20]));

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(Valid);

    public override string Check(string input)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(FirstRunData.KEY, input);
        // A fixed time, different from Valid, so a date replaced by now cannot be taken for one
        // that was read.
        var clock = new ManualClock(new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Utc));
        var first = new FirstRunData(store, clock);
        var moment = first.runData;
        // Decides by itself whether the input is a date. The two styles together keep the result
        // in UTC; without AdjustToUniversal it would be turned into local time and depend on the
        // machine's zone.
        var exact = DateTime.TryParseExact(input, FirstRunData.FORMAT, CultureInfo.GetCultureInfo("en-US"),
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var parsed);
        if (exact && moment != parsed) throw new FuzzFault("a valid date did not read as itself");
        // Compared as text in FORMAT, since that is how the moment is stored.
        if (!exact && store.GetString(FirstRunData.KEY) != clock.Now.ToUniversalTime().ToString(FirstRunData.FORMAT, CultureInfo.GetCultureInfo("en-US")))
            throw new FuzzFault("a damaged date was not replaced by now");
        // Holds for damaged text too: a record was there, so this is not the first session.
        if (first.isFirstSession) throw new FuzzFault("a stored record counted as the first session");
        return exact ? "read" : "replaced by now";
    }
}

/// <summary>The language the player chose: any stored text leaves the game in one of its languages.</summary>
public sealed class LanguageChoiceTarget : FuzzTarget
{
    public override string Name => windows.settings.LANGUAGE_KEY;

    /// <summary>
    /// The fixed texts try other case, spaces, region suffixes, an unknown code and bare
    /// separators.
    /// </summary>
    public override Gen<string> Cases => Gen.Frequency((6, Damage.Of("ru")), (2, Gen.String), (1, Gen.OneOf(Gen.Const("RU"), Gen.Const(" ru-RU "), Gen.Const("ru_RU"), Gen.Const("xx"), Gen.Const("-"), Gen.Const("_"))));

    public override string Check(string input)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(windows.settings.LANGUAGE_KEY, input);
        // A null from storedLanguage means no usable choice, and English is taken.
        var code = windows.settings.storedLanguage(store) ?? Localization.English;
        // Each language gets a table with one entry, so the outcome does not hang on a missing
        // table.
        var tables = Localization.Languages.ToDictionary(l => l, _ => new Dictionary<string, string> { ["other/buy"] = "buy" });
        var lang = new Localization(tables, code, new Log(new MemoryLogSink()));
        if (!Localization.Languages.Contains(lang.Language)) throw new FuzzFault($"the game speaks {lang.Language}");
        // The raw input goes in this time, without storedLanguage before it, so SetLanguage has to
        // cope with unknown text by itself.
        lang.SetLanguage(input);
        if (!Localization.Languages.Contains(lang.Language)) throw new FuzzFault($"the game speaks {lang.Language}");
        return lang.Language == "ru" ? "Russian" : "English";
    }
}
