/*
 * Builds a new list of targets on each call. The program filters it by name, runs the targets one
 * after another in this order, and the report prints its rows in the same order.
 */
using Pelmora.Fuzz.targets;

namespace Pelmora.Fuzz;

/// <summary>Every input of the game that damage can reach.</summary>
public static class FuzzTargets
{
    public static List<FuzzTarget> All() =>
    [
        new MapsFileTarget(),
        ShippedFileTarget.Settings(),
        ShippedFileTarget.Saves(),
        new LanguageFileTarget("en"),
        new LanguageFileTarget("ru"),
        new PrefsFileTarget(),
        new ProgressRecordTarget(data.scriptableSaves.PERSON_SLOT),
        new ProgressRecordTarget(data.scriptableSaves.ACHIVES_SLOT),
        new CountersTarget(),
        new CharacterSlotTarget(),
        new SavedLevelTarget(),
        new StyleHistoryTarget(),
        new FirstRunTarget(),
        new LanguageChoiceTarget(),
        new CommandLineTarget(),
    ];
}
