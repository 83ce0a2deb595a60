using System.Globalization;
using Pelmora.Fuzz;

// Feeds every input of the game damaged texts and prints what became of them:
//   --cases N (100000 by default) per input, --only TEXT for the inputs whose name holds it, --seed S
var cases = 100_000L;
var seed = 1UL;
string? only = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--cases" when i + 1 < args.Length && long.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
            cases = n;
            i++;
            break;
        case "--seed" when i + 1 < args.Length && ulong.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var s):
            seed = s;
            i++;
            break;
        case "--only" when i + 1 < args.Length:
            only = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: Pelmora.Fuzz [--cases N] [--seed S] [--only TEXT]");
            return 2;
    }
}
var runs = new List<FuzzRun>();
foreach (var target in FuzzTargets.All().Where(t => only == null || t.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
{
    var run = FuzzRun.Run(target, cases, seed: seed);
    runs.Add(run);
    Console.Error.WriteLine($"{target.Name}: {run.Cases} cases in {run.Elapsed.TotalSeconds:F0} s");
}
Console.WriteLine(FuzzReport.Table(runs));
return runs.All(r => r.FaultCount == 0) ? 0 : 1;
