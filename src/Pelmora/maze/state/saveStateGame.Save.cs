using Pelmora.Engine.Serialization;
using Pelmora.maze.level;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>Writes the level as it stands now under "SAVE_GAME_STATE"; it becomes the current record.</summary>
    public void SaveState(GameSceneController gameSceneControlle)
    {
        var level = gameSceneControlle;
        var record = new saveStateGame
        {
            indexMap = level.getCurrIndexMap(),
            indexDictionaryMap = level.getCurrDictionaryMap(),
        };
        var body = level.getpersonRigidBody();
        if (body != null) record.posPerson = point.of(body.transform.localPosition);
        foreach (var c in level.GetChsetBuildings())
            if (c != null && !c.gameObject.IsDestroyed) record.chests.Add(new chest().save(c));
        foreach (var e in level.getEnemyObjects())
        {
            if (e == null || e.gameObject.IsDestroyed) continue;
            // An enemy of no known kind could not be made again; one such must not spoil the whole record.
            if (e.GetComponent<enemies.enemyId>() == null)
            {
                level.World.Log.Error("Error: enemy " + e.gameObject.name + " has no kind and is not saved");
                continue;
            }
            record.enemys.Add(new enemy().save(e));
        }
        _saveStateGame = record;
        level.World.Store.SetString(SAVE_GAME_STATE, Json.Serialize(record));
        if (level.getStepPanel() is steps.stepPanel panel)
            level.World.Store.SetInt(MAP_START_STEP_SLOT, (int)Math.Clamp(panel.countStepBefore, int.MinValue, int.MaxValue));
        else level.World.Store.DeleteKey(MAP_START_STEP_SLOT);
    }
}
