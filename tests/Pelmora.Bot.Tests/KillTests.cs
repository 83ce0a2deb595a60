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
            // Late enough into each life that the player is saving as it plays.
            var counts = KillHarness.Kill(dir, kills: 2, seed: 4, minWaitMs: 3500, maxWaitMs: 5000);

            Assert.Equal(new List<string>(), counts.FaultTexts);
            Assert.Equal(2, counts.Kills);
            Assert.Equal(3, counts.WholeStarts);
            Assert.Equal(2, counts.Kept + counts.Landed);
            Assert.True(counts.Saves > 0, "the player saved before it was killed");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
