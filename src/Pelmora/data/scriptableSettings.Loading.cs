using Pelmora.Engine.Content;
using Pelmora.Engine.Serialization;
using Pelmora.Engine.Timing;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    public const string FILE_NAME = "settings.json";

    /// <summary>Reads the catalogue from the data folder and gives it the clock; faults throw <see cref="GameDataException"/>.</summary>
    public static scriptableSettings FromDataFolder(DataFolder data, IClock clock)
    {
        if (!data.Exists(FILE_NAME)) throw new GameDataException($"{FILE_NAME}: the file is missing from {data.Path}.");
        var settings = FromJson(data.ReadText(FILE_NAME), FILE_NAME);
        settings.setClock(clock);
        return settings;
    }

    /// <summary>Reads and checks a catalogue text; every fault names the file and what is wrong.</summary>
    public static scriptableSettings FromJson(string text, string fileName)
    {
        string? missing = settingsChecks.findMissingMember(text, fileName);
        if (missing is not null) throw new GameDataException($"{fileName}: the table \"{missing}\" is missing.");
        if (!Json.TryDeserialize<scriptableSettings>(text, out var settings, out string error))
            throw new GameDataException($"{fileName}: {error}");
        string? fault = settingsChecks.findFault(settings);
        if (fault is not null) throw new GameDataException($"{fileName}: {fault}");
        return settings;
    }
}
