using Pelmora.data;
using Pelmora.Engine.Storage;
using Pelmora.maze.level;

namespace Pelmora.Tests.shell;

/// <summary>Started straight into a level, the game plays on the stored progress instead of starting a new run.</summary>
public class MakersJumpTests
{
    [Fact]
    public void TheJump_KeepsTheSavedLevelAndTheCounters()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(scriptableSaves.INDEX_MAP_SLOT, 7);
        store.SetInt(scriptableSaves.CURR_STEP_SLOT, 300);
        store.SetInt(scriptableSaves.MAX_STEP_SLOT, 450);
        store.SetString(GameSceneController.SAVE_GAME_STATE, "{\"indexMap\":3}");

        using var g = GameLevel.Open(store);

        Assert.Equal((7, 300L, 450L), (g.Saves.getIndexMap(), g.Saves.getCountStep(), g.Saves.getCountMaxStep()));
        Assert.Equal("{\"indexMap\":3}", store.GetString(GameSceneController.SAVE_GAME_STATE));
    }
}
