using System.Globalization;
using System.Text;

namespace Pelmora.Bot;

/// <summary>The soak's table, and whether it met what a soak expects.</summary>
public static class SoakReport
{
    /// <summary>The last hundred maps may use this much more memory than the first hundred after warm-up.</summary>
    public const double FLAT = 0.10;

    /// <summary>
    /// Fixed texts the game's rules write at error level for ordinary moments (a dragon shows, a burned enemy
    /// comes back), not for faults. They are counted apart; every other error line is a fault.
    /// </summary>
    public static readonly string[] OrdinaryDiagnostics = ["set trigger", "dragon#", "dragonSound", "Catch person", "TriggerAfterDie"];

    /// <summary>Error lines other than the ordinary-moment diagnostics.</summary>
    public static int FaultErrors(LogTally log) =>
        log.Rows().Where(r => r.level == Engine.Diagnostics.LogLevel.Error && !OrdinaryDiagnostics.Contains(r.text)).Sum(r => r.count);

    public static string Table(SoakRun run, int maps, int seed)
    {
        var t = run.Bot.Tally;
        var ev = run.Game.Events;
        var sb = new StringBuilder();
        void Row(string what, object value) => sb.AppendLine(CultureInfo.InvariantCulture, $"| {what,-38} | {value,14} |");
        sb.AppendLine(CultureInfo.InvariantCulture, $"Soak: {maps} maps, seed {seed}, {run.Game.Frames} frames ({run.Game.Frames / 60.0 / 3600:F1} h of play) in {run.Elapsed.TotalSeconds:F0} s");
        sb.AppendLine("| what                                   |          count |");
        sb.AppendLine("|----------------------------------------|---------------:|");
        Row("maps finished", t.MapsFinished);
        Row("  of them in the dungeon", t.DungeonMapsFinished);
        Row("  of them steered by a finger drag", t.FinishedByDrag);
        Row("catches: back to the start (blue)", ev.Count("CatchPerson:type:Blue.To start"));
        Row("catches: exile to the dungeon", ev.Count("CatchPerson:type:Yellow.To portal"));
        Row("catches: killed (red)", ev.Count("CatchPerson:type:Red kill"));
        Row("catches: back one map", run.Bot.Referee.CatchTypes[2] - ev.Count("CatchPerson:type:Red kill"));
        Row("deaths (results window)", t.Deaths);
        foreach (var spell in Enum.GetNames<data.person.spell>()) Row($"spells cast: {spell}", ev.Count("UseSpell:type:" + spell));
        Row("chests opened", OpenedChests(run));
        Row("enemies burned / frozen", $"{ev.Count("EnemyDie:FireBlast")} / {ev.Count("EnemyDie:iceBlast")}");
        Row("shop visits / purchases", $"{t.ShopVisits} / {t.Purchases}");
        Row("save-and-exits / continues / new runs", $"{t.SaveExits} / {t.Continues} / {t.NewRuns}");
        Row("maps given up (new run)", t.Abandoned);
        Row("bot stuck on a wall", t.Stuck);
        Row("exceptions", t.Exceptions);
        Row("error lines in the log", run.Game.Tally.Errors);
        Row("  of them ordinary-moment texts", run.Game.Tally.Errors - FaultErrors(run.Game.Tally));
        Row("warning lines in the log", run.Game.Tally.Warnings);
        Row("finishes not credited (faults)", t.FaultCount);
        sb.AppendLine();
        sb.AppendLine("| after maps | managed heap MB | process MB | s per map | frames per map |");
        sb.AppendLine("|-----------:|----------------:|-----------:|----------:|---------------:|");
        for (var i = 1; i < run.Samples.Count; i++)
        {
            var (a, b) = (run.Samples[i - 1], run.Samples[i]);
            var n = Math.Max(1, b.Maps - a.Maps);
            sb.AppendLine(CultureInfo.InvariantCulture,
                $"| {b.Maps,10} | {b.ManagedBytes / 1048576.0,15:F1} | {b.ProcessBytes / 1048576.0,10:F1} | {(b.Seconds - a.Seconds) / n,9:F3} | {(b.Frames - a.Frames) / (double)n,14:F0} |");
        }
        var rows = run.Game.Tally.Rows();
        if (rows.Count > 0)
        {
            sb.AppendLine();
            sb.AppendLine("Warning and error lines by text:");
            foreach (var (level, text, count) in rows) sb.AppendLine(CultureInfo.InvariantCulture, $"  {count,7} {level,-7} {text}");
        }
        foreach (var f in t.Faults) sb.AppendLine("FAULT: " + f);
        foreach (var e in run.ExceptionTexts) sb.AppendLine("EXCEPTION: " + e);
        var verdict = Verdict(run, maps);
        sb.AppendLine(verdict.Count == 0 ? "Verdict: as expected" : "Verdict: " + string.Join("; ", verdict));
        return sb.ToString();
    }

    /// <summary>Chests the game counted as opened during the run (its own achievement counter).</summary>
    public static int OpenedChests(SoakRun run) => run.Bot.ChestsOpened;

    /// <summary>What fell short of a clean soak; empty when nothing did.</summary>
    public static List<string> Verdict(SoakRun run, int maps)
    {
        var t = run.Bot.Tally;
        var bad = new List<string>();
        if (t.MapsFinished < maps) bad.Add($"only {t.MapsFinished} of {maps} maps finished" + (run.HitFrameLimit ? " (frame limit)" : ""));
        if (t.Exceptions > 0) bad.Add($"{t.Exceptions} exceptions");
        if (run.Game.Tally.Errors > 0) bad.Add($"{run.Game.Tally.Errors} error lines ({FaultErrors(run.Game.Tally)} beyond the ordinary-moment texts)");
        if (t.FaultCount > 0) bad.Add($"{t.FaultCount} faults");
        if (!Flat(run.Samples, out var growth)) bad.Add($"memory grew {growth:P0} from the first hundred maps after warm-up to the last");
        return bad;
    }

    /// <summary>The managed heap after the last hundred maps against after the second hundred (the first is warm-up).</summary>
    public static bool Flat(IReadOnlyList<SoakRun.Sample> samples, out double growth)
    {
        growth = 0;
        if (samples.Count < 4) return true;
        var first = samples[2].ManagedBytes;
        var last = samples[^1].ManagedBytes;
        growth = (last - first) / (double)first;
        return growth <= FLAT;
    }
}
