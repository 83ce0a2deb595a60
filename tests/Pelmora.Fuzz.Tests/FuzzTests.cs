using Pelmora.Fuzz;

namespace Pelmora.Fuzz.Tests;

/// <summary>A few hundred damaged cases of every input: no crash, no hang, the documented fallback, no valid record lost.</summary>
public class FuzzTests
{
    private const int CASES = 300;

    public static TheoryData<string> Inputs() => new(FuzzTargets.All().Select(t => t.Name));

    [Theory]
    [MemberData(nameof(Inputs))]
    public void DamagedInput_BreaksNoRule(string input)
    {
        var target = FuzzTargets.All().Single(t => t.Name == input);

        var run = FuzzRun.Run(target, CASES, threads: 2);

        Assert.True(run.Cases >= CASES, $"only {run.Cases} cases ran");
        Assert.Equal("", string.Join("\n", run.Faults.Select(f => $"{f.Key}: {string.Join(" | ", f.Value)}")));
    }
}
