/*
 * Builds a new player's state from saves.json and refuses a text that could not serve as one.
 * FromDataFolder reads the file and hands its text to FromJson, which parses it and then runs
 * findFault on the result. Besides looking for faults, findFault fills in some absent lists, so it
 * must run before the object is returned. No store is bound here: use() has to come before Load()
 * or a save.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Serialization;
using Pelmora.shell;

namespace Pelmora.data;

public sealed partial class scriptableSaves
{
    public const string FILE_NAME = "saves.json";

    /// <summary>Reads the new player's state from the data folder; a missing or damaged file throws <see cref="GameDataException"/>.</summary>
    public static scriptableSaves FromDataFolder(DataFolder data)
    {
        if (!data.Exists(FILE_NAME)) throw new GameDataException($"{FILE_NAME}: the file is missing from {data.Path}.");
        return FromJson(data.ReadText(FILE_NAME), FILE_NAME);
    }

    /// <summary>Reads and checks the new player's state; every fault names the file.</summary>
    public static scriptableSaves FromJson(string text, string fileName)
    {
        if (!Json.TryDeserialize<scriptableSaves>(text, out var saves, out string error))
            throw new GameDataException($"{fileName}: not a valid progress record: {error}");
        string? fault = saves.findFault();
        if (fault is not null) throw new GameDataException($"{fileName}: {fault}");
        return saves;
    }

    private string? findFault()
    {
        var progress = saveProgress;
        if (progress is null) return "saveProgress is missing.";
        if (progress.person is null) return "saveProgress.person is missing.";
        var spells = progress.person.spells;
        if (spells is null || Array.Exists(spells, s => s is null)) return "person.spells is missing or has an empty entry.";
        // Every value of the enum needs its own entry, so a newly added spell makes an older
        // saves.json fail here by name.
        foreach (var kind in Enum.GetValues<person.spell>())
            if (!Array.Exists(spells, s => s.spell == kind)) return $"person.spells has no entry for the spell {kind}.";
        if (progress.person._activeBonus is null) progress.person._activeBonus = new();
        var achievements = progress._achivesDictionary?.achivesDictionary;
        if (achievements is null || achievements.Exists(a => a is null))
            return "_achivesDictionary.achivesDictionary is missing or has an empty entry.";
        foreach (var a in achievements)
        {
            // An absent list becomes an empty one and is no fault; only a null row inside _steps
            // is refused.
            a.noTakeIndex ??= new();
            a._steps ??= new();
            if (a._steps.Exists(s => s is null)) return $"achievement {a._achive} has an empty prize row.";
        }
        return null;
    }
}
