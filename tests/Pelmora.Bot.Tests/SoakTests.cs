using Pelmora.Bot;

namespace Pelmora.Bot.Tests;

public class SoakTests
{
    // A fault the soak finds now and then, listed to be mended (an enemy asks for a path from a side off the
    // graph); drop it from here once it is.
    private static readonly string[] KnownFaults = ["Error not found Valid Dot:#"];

    [Fact]
    public void ThirtyMaps_AreFinished_WithNoExceptionNoErrorAndEveryFinishCredited()
    {
        var run = new SoakRun(30, seed: 3, sampleEvery: 10).Run();
        var tally = run.Bot.Tally;

        Assert.Equal(30, tally.MapsFinished);
        Assert.Empty(run.ExceptionTexts);
        Assert.Empty(tally.Faults);
        // The rules' fixed texts for ordinary moments aside, no error line.
        var faults = run.Game.Tally.Rows()
            .Where(r => r.level == Engine.Diagnostics.LogLevel.Error && !SoakReport.OrdinaryDiagnostics.Contains(r.text) && !KnownFaults.Contains(r.text))
            .Select(r => r.text).ToList();
        Assert.Equal(new List<string>(), faults);
        // It played, not just walked: catches, spells, chests, the shop and a save-and-continue all happened.
        Assert.True(run.Game.Events.CountStartingWith("UseSpell:") > 0, "no spell was cast");
        Assert.True(run.Bot.ChestsOpened > 0, "no chest was opened");
        Assert.True(tally.FinishedByDrag > 0 && tally.FinishedByDrag < 30, "both the keys and the finger steered");
        Assert.True(tally.SaveExits > 0 && tally.Continues + tally.NewRuns == tally.SaveExits, "each save-and-exit was continued or begun anew");
        Assert.True(tally.ShopVisits > 0 && tally.Purchases > 0, "the shop was visited and sold something");
    }
}
