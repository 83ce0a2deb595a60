/*
 * Checks which stored texts count as a saved level and what happens to one that cannot be used. A
 * damaged text is put in the store before the level opens in continue mode, so the load itself has
 * to reject it and fall back to a new map. The second test walks through the states of the store
 * entry: missing, good and cleaned.
 */
using Pelmora.data;
using Pelmora.maze.level;
using Pelmora.maze.state;
using Pelmora.Tests.maze.steps;

namespace Pelmora.Tests.maze.state;

public class SaveStateDamageTests
{
    private static string Example => SaveStateFormTests.Example.Replace("\"indexDictionaryMap\":2", "\"indexDictionaryMap\":1");

    /// <summary>
    /// Replace returns its input unchanged when the pattern is not found, so these patterns must
    /// match the Example letter for letter; after a change to the Example, a row could silently
    /// hold an undamaged record.
    /// </summary>
    public static TheoryData<string> Damaged => new()
    {
        "{\"indexMap\":0,\"posPerson\":{\"x\":",
        "null",
        "[1,2]",
        "\"a text\"",
        SaveStateFormTests.Example.Replace("\"indexMap\":0", "\"indexMap\":999"),
        SaveStateFormTests.Example.Replace("\"indexDictionaryMap\":2", "\"indexDictionaryMap\":-1"),
        SaveStateFormTests.Example.Replace("\"x\":412.5", "\"x\":\"NaN\""),
        SaveStateFormTests.Example.Replace("\"posPerson\":{\"x\":412.5,\"y\":-230.0}", "\"posPerson\":null"),
        SaveStateFormTests.Example.Replace("[2,5]", "[2,42]"),
        SaveStateFormTests.Example.Replace("\"enemyId\":4", "\"enemyId\":70"),
        SaveStateFormTests.Example.Replace("\"enemys\":[{", "\"enemys\":[null,{"),
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedSavedLevel_IsTreatedAsNone_Logged_AndKeptUntilAGoodSaveReplacesIt(string text)
    {
        using var game = StepsLevel.Open(mode: LastLvlInfo.WhatLoad.fromMemory,
            beforeLevel: g => g.World.Store.SetString(saveStateGame.SAVE_GAME_STATE, text));
        var store = game.World.Store;
        Assert.False(saveStateGame.IsSaveExist(game.World));
        Assert.True(game.Game.Sink.Contains("SAVE_GAME_STATE) is damaged"));
        // Falling back must neither delete nor overwrite the damaged text; only the explicit save
        // further down replaces it.
        Assert.Equal(text, store.GetString(saveStateGame.SAVE_GAME_STATE, ""));
        Assert.Equal(54, game.Level.mapContent.childCount); // a new map instead

        game.Level.saveGameState();
        Assert.NotEqual(text, store.GetString(saveStateGame.SAVE_GAME_STATE, ""));
        Assert.True(saveStateGame.IsSaveExist(game.World));
    }

    [Fact]
    public void AGoodRecord_CountsAsASavedLevel_AndNothingStoredAsNone()
    {
        using var game = StepsLevel.Open();
        // Deleting the key first makes the empty case certain, whatever opening the level has
        // stored.
        game.World.Store.DeleteKey(saveStateGame.SAVE_GAME_STATE);
        Assert.False(saveStateGame.IsSaveExist(game.World));
        game.World.Store.SetString(saveStateGame.SAVE_GAME_STATE, Example);
        Assert.True(saveStateGame.IsSaveExist(game.World));
        saveStateGame.cleanSave(game.World);
        Assert.False(game.World.Store.HasKey(saveStateGame.SAVE_GAME_STATE));
    }
}
