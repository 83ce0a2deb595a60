using System.Globalization;

namespace Pelmora.Bot;

/// <summary>
/// Kills the bot playing on the real preference file (SIGKILL) at random moments, again and again, and checks
/// after each kill that the file holds the last completed save (or, when one was under way, that one, whole),
/// and that the next start finds a whole state and reads every stored record.
/// </summary>
public static class KillHarness
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    public sealed class Counts
    {
        public int Kills, WholeStarts, Kept, Landed, Faults, Saves, InFlight, TempLeft, TempRemoved, RecordErrors;
        public readonly List<string> FaultTexts = new();
    }

    /// <summary>A kill comes this long after the player has started: from its first menu frame to well into play.</summary>
    public const int MAX_WAIT_MS = 6_000;

    public static int Run(BotOptions options, TextWriter output)
    {
        var dir = options.Dir ?? Directory.CreateTempSubdirectory("pelmora-kills-").FullName;
        var counts = Kill(dir, options.Kills, options.Seed, 0, MAX_WAIT_MS, options.Trace ? output : null);
        output.WriteLine(Table(counts, dir, options.Seed));
        return counts.Faults == 0 ? 0 : 1;
    }

    /// <param name="afterASave">Count the wait from the player's first completed save, not from its start, so a slow
    /// machine still kills it while it is saving as it plays.</param>
    public static Counts Kill(string dir, int kills, int seed, int minWaitMs, int maxWaitMs, TextWriter? log = null, bool afterASave = false)
    {
        var counts = new Counts();
        var rand = new Random(seed);
        for (var i = 0; i <= kills; i++)
        {
            using var player = new PlayerProcess(dir, seed * 1000 + i);
            var start = player.WaitFor("start ", StartLimit);
            var loaded = player.WaitFor("loaded ", StartLimit);
            if (start == null || loaded == null)
            {
                Fault(counts, $"start {i}: the player did not start: {string.Join(" | ", player.Lines.TakeLast(5))}");
                break;
            }
            // The start of this life judges the kill before it: it must find a whole state.
            var parts = start.Split(' ');
            if (parts[2] == "whole") counts.WholeStarts++;
            else Fault(counts, $"start {i}: the preference file was damaged");
            counts.TempRemoved += int.Parse(parts[3], CultureInfo.InvariantCulture);
            var recordErrors = int.Parse(loaded[7..], CultureInfo.InvariantCulture);
            if (recordErrors > 0)
            {
                counts.RecordErrors += recordErrors;
                Fault(counts, $"start {i}: {recordErrors} stored records did not read back");
            }
            if (i == kills) break; // the last start only checks the last kill
            if (afterASave && player.WaitFor("saved ", StartLimit) == null)
            {
                Fault(counts, $"start {i}: the player made no save: {string.Join(" | ", player.Lines.TakeLast(5))}");
                break;
            }
            var wait = rand.Next(minWaitMs, maxWaitMs);
            Thread.Sleep(wait);
            player.Kill();
            log?.WriteLine($"kill {i + 1} after {wait} ms: {player.Lines.Count} lines");
            var verdict = KillVerdict.Judge(dir, parts[1], player.Lines);
            counts.Kills++;
            counts.Saves += verdict.SavesCompleted;
            if (verdict.SaveInFlight) counts.InFlight++;
            counts.TempLeft += verdict.TempFilesLeft;
            if (verdict.Outcome == KillVerdict.KEPT) counts.Kept++;
            if (verdict.Outcome == KillVerdict.LANDED) counts.Landed++;
            if (verdict.Fault) Fault(counts, $"kill {i + 1}: {verdict.Outcome}");
        }
        return counts;
    }

    private static void Fault(Counts counts, string what)
    {
        counts.Faults++;
        if (counts.FaultTexts.Count < 20) counts.FaultTexts.Add(what);
    }

    public static string Table(Counts c, string dir, int seed)
    {
        var lines = new List<string>
        {
            $"Kills: {c.Kills} SIGKILLs of the bot playing on {Path.Combine(dir, StorePlay.PREFS)}, seed {seed}",
            "| what                                          |  count |",
            "|-----------------------------------------------|-------:|",
            Row("kills", c.Kills),
            Row("saves completed before the kills", c.Saves),
            Row("kills that landed while a save was under way", c.InFlight),
            Row("file held the last completed save", c.Kept),
            Row("file held the save under way, whole", c.Landed),
            Row("lost or damaged states (faults)", c.Faults),
            Row("starts that found a whole state", c.WholeStarts),
            Row("stored records that did not read back", c.RecordErrors),
            Row("temporary files left by kills", c.TempLeft),
            Row("temporary files removed at the next start", c.TempRemoved),
        };
        lines.AddRange(c.FaultTexts.Select(f => "FAULT: " + f));
        return string.Join(Environment.NewLine, lines);
    }

    private static string Row(string what, int n) => $"| {what,-45} | {n,6} |";
}
