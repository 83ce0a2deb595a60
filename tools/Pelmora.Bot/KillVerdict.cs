/*
 * Decides whether the preference file survived the kill of a player process. Judge works out from
 * the journal lines which hash the file should have and compares it with the file's present hash.
 * Only on a mismatch does Whole load a copy, to tell damage from a whole but different state.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Bot;

/// <summary>What one kill left in the data folder, judged against the saves the player had reported.</summary>
public sealed record KillVerdict(string Outcome, bool Fault, int SavesCompleted, bool SaveInFlight, int TempFilesLeft)
{
    public const string KEPT = "the last completed save";
    public const string LANDED = "the save in flight, landed whole";
    public const string LOST = "LOST: older than the last completed save";
    public const string TORN = "DAMAGED: not a whole state";

    public static KillVerdict Judge(string dir, string foundAtStart, List<string> lines)
    {
        var path = Path.Combine(dir, StorePlay.PREFS);
        var saved = lines.Where(l => l.StartsWith("saved ", StringComparison.Ordinal)).Select(l => l[6..]).ToList();
        // A life that completed no save should leave the file as it was found at start, so that
        // hash is expected instead.
        var lastSaved = saved.Count > 0 ? saved[^1] : foundAtStart;
        var lastSaving = lines.FindLastIndex(l => l == "saving");
        var lastDone = lines.FindLastIndex(l => l.StartsWith("saved ", StringComparison.Ordinal));
        // Lines "saving", "saved …", "saving" give 2 > 1, a save begun but not reported done; with
        // neither kind of line, -1 > -1 is false.
        var inFlight = lastSaving > lastDone;
        var now = JournaledStore.Hash(path);
        var temps = Directory.GetFiles(dir, StorePlay.PREFS + "*" + FilePreferenceStore.TEMP_SUFFIX).Length;
        string outcome;
        // Compared first, so a save in flight that had not yet changed the file counts as kept.
        if (now == lastSaved) outcome = KEPT;
        else if (!Whole(path)) outcome = TORN;
        else outcome = inFlight ? LANDED : LOST;
        return new KillVerdict(outcome, outcome is LOST or TORN, saved.Count, inFlight, temps);
    }

    /// <summary>Whether the file reads as a whole store (read from a copy, so nothing is set aside here).</summary>
    private static bool Whole(string path)
    {
        if (!File.Exists(path)) return false;
        var copy = Directory.CreateTempSubdirectory("pelmora-kill-check-");
        try
        {
            var file = Path.Combine(copy.FullName, StorePlay.PREFS);
            File.Copy(path, file);
            return new FilePreferenceStore(file, new Log(new MemoryLogSink()), new ManualClock()).SetAsidePath == null;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
