using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Serialization;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>
    /// Brings back the stored level: its map in its style with the character where it stood, the start and finish,
    /// the enemies with the settings of <paramref name="diff"/>, the chests. False (the level untouched) when no
    /// readable record is stored; a damaged one is logged and left in place for the next save to replace.
    /// </summary>
    public bool load(GameSceneController gameSceneControlle, scriptableSettings.difficulty diff)
    {
        var level = gameSceneControlle;
        var record = read(level.World, quiet: false);
        if (record == null) return false;
        _saveStateGame = record;
        level.LoadMap(record.indexDictionaryMap, record.indexMap, record.posPerson.vector());
        if (level.getStepPanel() is steps.stepPanel panel && level.World.Store.HasKey(MAP_START_STEP_SLOT))
            panel.continueFrom(level.World.Store.GetInt(MAP_START_STEP_SLOT));
        level.setPortals();
        foreach (var e in record.enemys)
        {
            var made = e.load(level);
            if (made == null) continue;
            made.ini(moveEnemy.loaded.loadEnemy);
            made.SetSettings(diff);
        }
        foreach (var c in record.chests)
        {
            var made = level.createChestObj();
            if (made != null) c.load(made);
        }
        return true;
    }

    /// <summary>The stored record when there is a readable one; a damaged text is logged (once when quiet).</summary>
    private static saveStateGame? read(World world, bool quiet)
    {
        var text = world.Store.HasKey(SAVE_GAME_STATE) ? world.Store.GetString(SAVE_GAME_STATE, "") : "";
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (!Json.TryDeserialize<saveStateGame>(text, out var record, out var error))
        {
            damaged(world, error, quiet);
            return null;
        }
        var game = IGameData.instance;
        var fault = record.fault(game != null && game.World == world ? game.getSettings() : null);
        if (fault == null) return record;
        damaged(world, fault, quiet);
        return null;
    }

    private static void damaged(World world, string why, bool quiet)
    {
        var line = "Error: the saved level (" + SAVE_GAME_STATE + ") is damaged and cannot be continued; it stays until the next save: " + why;
        if (quiet) world.Log.WarningOnce(line);
        else world.Log.Error(line);
    }
}
