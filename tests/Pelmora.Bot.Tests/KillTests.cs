/*
 * Runs KillHarness for two kills in a temporary folder and judges by its counts whether saves
 * survive, deleting the folder even when an assertion fails.
 */
using Pelmora.Bot;

namespace Pelmora.Bot.Tests;

public class KillTests
{
    [Fact]
    public void KilledWhilePlayingAndSaving_EveryRestartFindsTheLastCompletedSave()
    {
        var dir = Directory.CreateTempSubdirectory("pelmora-kill-test-").FullName;
        try
        {
            // Into each life, after a first save, while the player is saving as it plays.
            var counts = KillHarness.Kill(dir, kills: 2, seed: 4, minWaitMs: 1500, maxWaitMs: 3000, afterASave: true);

            Assert.Equal(new List<string>(), counts.FaultTexts);
            Assert.Equal(2, counts.Kills);
            // Two kills make three starts: the first one and a restart after each kill.
            Assert.Equal(3, counts.WholeStarts);
            // Each kill must be accounted for once, as Kept or as Landed.
            Assert.Equal(2, counts.Kept + counts.Landed);
            Assert.True(counts.Saves > 0, "the player saved before it was killed");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
