using Pelmora.data;

namespace Pelmora.maze;

/// <summary>
/// Whether the game may play a maps text at all. Every map it can read is held to the rules MapTool holds the
/// file to: a map without a start, with a code no tile draws or with no road to the finish would be a level no
/// child can win, and nothing would say why.
/// </summary>
public static class mapsFileCheck
{
    /// <summary>
    /// Throws <see cref="GameDataException"/> when the text holds no readable map, or when a readable one breaks a
    /// rule: one line naming the file, the first broken map as MapTool numbers it, and its fault.
    /// </summary>
    public static void check(scriptableSettings settings, string text, string path)
    {
        var readable = mapText.countReadable(text);
        // Nothing to play at all is damaged shipped data, not a short file.
        if (readable == 0) throw new GameDataException($"{path}: the maps file holds no readable map.");
        mapChecker checker;
        try
        {
            checker = mapCheckSettings.of(settings).checker();
        }
        catch (InvalidDataException e)
        {
            throw new GameDataException($"{scriptableSettings.FILE_NAME}: {e.Message}", e);
        }
        var faults = new List<mapFault>();
        for (var k = 0; k < readable; k++) faults.AddRange(checker.checkMap(k, mapText.map(text, k)!));
        if (faults.Count == 0) return;
        var more = faults.Count == 1 ? "" : $" ({faults.Count - 1} more {(faults.Count == 2 ? "fault" : "faults")} in the file)";
        throw new GameDataException($"{path}: {faults[0]}{more}");
    }
}
