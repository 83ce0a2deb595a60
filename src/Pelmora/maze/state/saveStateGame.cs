using Pelmora.Engine.Hosting;
using Pelmora.maze.level;

namespace Pelmora.maze.state;

/// <summary>
/// The level left for the menu, as one record under "SAVE_GAME_STATE": the map and its style, where the
/// character stood, and every chest and enemy. The store held by the level is itself such a record; the
/// record it last wrote or read is kept as its current one.
/// </summary>
public sealed partial class saveStateGame : ILevelStateStore
{
    public const string SAVE_GAME_STATE = "SAVE_GAME_STATE";

    /// <summary>Beside the record, not in it: the run's steps when the saved map began, so a catch after
    /// continuing takes back exactly this map's steps.</summary>
    public const string MAP_START_STEP_SLOT = "MAP_START_STEP_SLOT";

    public int indexMap;
    public int indexDictionaryMap;
    public point posPerson = new();
    public List<chest> chests = new();
    public List<enemy> enemys = new();

    // Not written: only the store uses it.
    private saveStateGame? _saveStateGame;

    /// <summary>The record last written or read, if any.</summary>
    public saveStateGame? getCurrent() => _saveStateGame;

    /// <summary>Whether a level can be continued: a readable record is stored (a damaged one counts as none).</summary>
    public static bool IsSaveExist(World world) => read(world, quiet: true) != null;

    /// <summary>Forgets the stored level (a new run).</summary>
    public static void cleanSave(World world) => world.Store.DeleteKey(SAVE_GAME_STATE);
}
