/*
 * Checks when a run's progress reaches the preference store: at a finish, at a catch that costs
 * steps, at quitting, and at quitting during a death. Each test opens a level on a memory store,
 * sets the step count by hand, calls a trigger handler or Quit directly, and compares the stored
 * slots and the saved level with the live game.
 */
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Storage;
using Pelmora.maze.state;
using Pelmora.maze.steps;
using Pelmora.shell;

namespace Pelmora.Tests.shell;

public class ProgressKeeperTests
{
    /// <summary>
    /// The collider the trigger handlers are given, so that a touch can be played without walking
    /// the character there.
    /// </summary>
    private static Collider2D Character(GameLevel g) => g.Level.getpersonRigidBody()!.GetComponent<Collider2D>()!;

    private static void Finish(GameLevel g)
    {
        g.World.Objects.FindFirst<finishBuilding>()!.OnTriggerEnter2D(Character(g));
        g.Game.RunFrames(1);
    }

    /// <summary>
    /// The tuple order is map counter, steps, record; the expected values below follow it.
    /// </summary>
    private static (int map, int steps, int record) Stored(IPreferenceStore store) =>
        (store.GetInt(scriptableSaves.INDEX_MAP_SLOT), store.GetInt(scriptableSaves.CURR_STEP_SLOT),
            store.GetInt(scriptableSaves.MAX_STEP_SLOT));

    [Fact]
    public void EachFinish_StoresTheMapCounterTheStepsAndTheNewLevel_AtOnce()
    {
        var store = new MemoryPreferenceStore();
        using var g = GameLevel.Open(store);
        g.Saves.setCountStep(120);
        Finish(g);

        // One finish in a new run takes the map counter to 1. Steps and record are compared with
        // the live values.
        Assert.Equal((1, (int)g.Saves.getCountStep(), (int)g.Saves.getCountMaxStep()), Stored(store));
        Assert.True(saveStateGame.IsSaveExist(g.World));
        Assert.Equal(g.Level.getCurrIndexMap(), Json(store).indexMap);
        Assert.False(store.IsDirty); // flushed in the same frame
    }

    [Fact]
    public void ACatchThatTakesStepsBack_IsStoredAtOnce()
    {
        var store = new MemoryPreferenceStore();
        using var g = GameLevel.Open(store);
        g.Saves.setCountStep(500);
        // Makes 500 the count this map began with, which is what a catch goes back to.
        g.Level.getStepPanel()!.RefreshCountStepbefore();
        g.Game.RunFrames(1);
        g.Saves.setCountStep(560); // walked 60 steps on this map

        var blue = g.World.CreateObject("blue").AddComponent<goToStartEnemy>();
        blue.OnTriggerEnter2D(Character(g));
        g.Game.RunFrames(1);

        // The 60 steps of this map are taken off, 560 to 500, while the record keeps the highest
        // count reached.
        Assert.Equal(500, Stored(store).steps);
        Assert.Equal(560, Stored(store).record);
    }

    [Fact]
    public void Quitting_StoresTheLevelAsSaveAndExitDoes()
    {
        var store = new MemoryPreferenceStore();
        using var g = GameLevel.Open(store);
        g.Saves.setCountStep(42);
        // Taken before quitting, to compare with the position in the saved level.
        var at = g.Level.getpersonRigidBody()!.transform.localPosition;
        GameStartup.Quit(g.World);

        Assert.Equal(42, Stored(store).steps);
        Assert.Equal((at.X, at.Y), (Json(store).posPerson.x, Json(store).posPerson.y));
    }

    [Fact]
    public void QuittingDuringADeath_EndsTheRun_AndKeepsTheRecord()
    {
        var store = new MemoryPreferenceStore();
        using var g = GameLevel.Open(store);
        g.Saves.setCountStep(77);
        var red = g.World.CreateObject("red").AddComponent<EnemyKillPerson>();
        red.OnTriggerEnter2D(Character(g));
        // Lets the death begin but not run its course, so that Quit comes in the middle of it.
        g.Game.RunFrames(1);
        GameStartup.Quit(g.World);

        // A run that ended in death must leave no level to continue: map counter and steps go back
        // to 0, and the 77 steps live on only as the record.
        Assert.False(store.HasKey(saveStateGame.SAVE_GAME_STATE));
        Assert.Equal((0, 0, 77), Stored(store));
    }

    /// <summary>
    /// Reads the saved level back from the store as an object, so that tests can compare single
    /// fields.
    /// </summary>
    private static saveStateGame Json(IPreferenceStore store) =>
        Engine.Serialization.Json.Deserialize<saveStateGame>(store.GetString(saveStateGame.SAVE_GAME_STATE, ""))!;
}
