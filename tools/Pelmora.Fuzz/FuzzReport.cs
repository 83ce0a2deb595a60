/*
 * Turns finished runs into a Markdown table with one row per run, then a FAULT line for each kind
 * of fault, followed by the inputs kept for it. It only reads the runs, so they must have ended
 * before it is called.
 */
using System.Globalization;
using System.Text;

namespace Pelmora.Fuzz;

/// <summary>The fuzz table: cases and outcomes per input, the faults with the inputs that showed them.</summary>
public static class FuzzReport
{
    public static string Table(IEnumerable<FuzzRun> runs)
    {
        var sb = new StringBuilder();
        sb.AppendLine("| input | cases | outcomes | faults | slowest case |");
        sb.AppendLine("|---|---:|---|---:|---:|");
        // Walked twice, for the rows and then for the faults, so a lazy sequence is fixed here
        // first.
        var list = runs.ToList();
        foreach (var r in list)
        {
            var outcomes = string.Join("; ", r.Outcomes.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value}"));
            sb.AppendLine(CultureInfo.InvariantCulture, $"| {r.Target} | {r.Cases} | {outcomes} | {r.FaultCount} | {r.Slowest.TotalMilliseconds:F0} ms |");
        }
        foreach (var r in list)
        foreach (var (what, inputs) in r.Faults)
        {
            sb.AppendLine(CultureInfo.InvariantCulture, $"FAULT {r.Target}: {what}");
            foreach (var input in inputs) sb.AppendLine("    input: " + Escape(input));
        }
        return sb.ToString();
    }

    private static string Escape(string s)
    {
        var sb = new StringBuilder();
        foreach (var c in s.Length > 300 ? s[..300] : s)
            sb.Append(c < ' ' || c == '\u007f' ? $"\\u{(int)c:x4}" : c.ToString());
        return sb.ToString();
    }
}
