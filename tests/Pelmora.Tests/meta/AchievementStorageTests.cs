/*
 * Checks how achievement counters get into the preference store and back out. One test counts a
 * deed in a running game and reads the stored JSON; the others hand made-up records straight to
 * AchivesDictionary.fill. The Authored ladders stand at their first level, so a value that differs
 * after fill came from a record.
 */
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Tests.meta;

/// <summary>The achievements as stored: every deed reaches the store at once, and a damaged record is not believed.</summary>
public class AchievementStorageTests
{
    [Fact]
    public void ADeed_CountedInTheGame_IsStoredAtOnce()
    {
        using var game = TestGame.Start();
        game.RunSeconds(0.5);
        // The deed is counted through a static call that names no world, so this game's world is
        // made current first.
        game.World.MakeCurrent();
        achivesDeeds.addCount(achives.achive.openChest, 3);
        // No time passes between the deed and this read, so a save put off to a later frame would
        // fail.
        var stored = Json(game.Store).saveAchives.Find(r => r.achive == achives.achive.openChest)!;
        Assert.Equal(3, stored.currStep);
    }

    private static AchivesDictionary.saveState Json(IPreferenceStore store) =>
        Engine.Serialization.Json.Deserialize<AchivesDictionary.saveState>(store.GetString(scriptableSaves.ACHIVES_SLOT))!;

    private static achives Authored(achives.achive kind) =>
        new() { _achive = kind, startStep = 5, needForNextStep = 5, fixedStep = [5, 10, 20] };

    private static achives.saveStateObj Record(achives.achive kind, int count, int last, params int[] waiting) =>
        new() { achive = kind, currStep = count, lastIndex = last, notTakeIndex = [.. waiting], startStep = 5, needForNextStep = 10 };

    [Fact]
    public void Records_AreMatchedByKind_SoAReorderedListStillFindsItsOwn()
    {
        var dictionary = new AchivesDictionary { achivesDictionary = [Authored(achives.achive.steps), Authored(achives.achive.openChest)] };
        // The records come in the opposite order to the ladders, so matching by position would
        // swap 6 and 7.
        dictionary.fill([Record(achives.achive.openChest, 7, 1, 0), Record(achives.achive.steps, 6, 1)]);
        Assert.Equal((6, 7), (dictionary.achivesDictionary[0].currentCount, dictionary.achivesDictionary[1].currentCount));
        Assert.Equal([0], dictionary.achivesDictionary[1].noTakeIndex);
    }

    [Theory]
    [InlineData(-4, 1, new int[0])]
    [InlineData(7, -1, new int[0])]
    [InlineData(7, 1, new[] { 1 })]
    [InlineData(7, 1, new[] { -2 })]
    [InlineData(70, 9, new int[0])]
    public void ADamagedRecord_LeavesTheFirstLevel_AndIsLogged(int count, int last, int[] waiting)
    {
        var sink = new MemoryLogSink();
        var dictionary = new AchivesDictionary { achivesDictionary = [Authored(achives.achive.steps), Authored(achives.achive.useWall)] };
        // The first record breaks one rule per case: a negative count, a negative level, a waiting
        // level not yet reached (index 1 with only one reached), a negative waiting index, or
        // level 9 on a ladder of three. The second record is sound and must still be read.
        dictionary.fill([Record(achives.achive.steps, count, last, waiting), Record(achives.achive.useWall, 6, 1)], new Log(sink));
        var damaged = dictionary.achivesDictionary[0];
        // The next step is back at the authored 5, not the 10 in the record.
        Assert.Equal((0, 0, 5), (damaged.currentCount, damaged.lastIndex, damaged.needForNextStep));
        Assert.Empty(damaged.noTakeIndex);
        Assert.Equal(6, dictionary.achivesDictionary[1].currentCount);
        Assert.True(sink.Contains("Stored achievement steps is damaged"));
    }
}
