using Pelmora.data;
using Pelmora.chests;
using Pelmora.Engine.Timing;
using Pelmora.shell;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>
    /// Fills the level's chests: dragons for the map number's dragon count, then a prize each, with the
    /// dungeon weights on a dungeon map. <paramref name="cantUse"/> holds the kinds this map must not get.
    /// </summary>
    public void fillChest(ICollection<thing> cantUse, IReadOnlyList<chestBuilding> chestBuiling)
    {
        var game = IGameData.instance;
        if (game is null)
        {
            World.Log.Error("Chest: no game controller, the chests stay empty.");
            return;
        }
        var settings = game.getSettings();
        var dragons = settings.GetDiffDragon(game.getSaves().getIndexMap());
        chestFiller.fillChests(chestBuiling, cantUse, dragons, settings.ItemAtChast, !_isDungeon, World.Store,
            ClockRandom.FromMilliseconds(World.Clock), World.Log);
    }

    /// <summary>Puts one kind into one chest (also how a saved closed chest gets its things back).</summary>
    public static void fillChest(chestBuilding chest, thing thing, int count) => chestFiller.fillChest(chest, thing, count);
}
