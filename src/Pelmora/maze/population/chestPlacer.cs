using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.maze.population;

/// <summary>The chests of the level: a closed chest on every chest place, filled with dragons and prizes.</summary>
public sealed class chestPlacer
{
    private readonly GameSceneController _level;

    public readonly List<chestBuilding> listChsetBuildings = new();

    public chestPlacer(GameSceneController level) => _level = level;

    /// <summary>A closed chest in a look of the zone on every chest place, in shuffled order.</summary>
    public List<chestBuilding> setChestsAtMap(scriptableSettings.typeZone typeZone)
    {
        var result = new List<chestBuilding>();
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return result;
        var looks = settings.getChestDictionary().getChestView(typeZone);
        if (looks.Count == 0) _level.World.Log.Error("Error: no chest look for zone " + typeZone);
        var rand = ClockRandom.FromMilliseconds(_level.World.Clock);
        foreach (var cell in listShuffle.shuffle(_level.cells.getCells(settings.getPlacesKey().getChestPlace()), rand))
        {
            var chest = makeChest();
            if (chest == null) break;
            result.Add(chest);
            var look = looks.Count > 0 ? looks[rand.Next(0, looks.Count)] : new chestDictionary.chestView();
            chest.ini(look, cell.getRotation());
            chest.transform.position = cell.getRespDot().position;
        }
        return result;
    }

    /// <summary>An empty chest on the item layer, in the level's chest list (a saved level's chests come back so).</summary>
    public chestBuilding? createChestObj()
    {
        var chest = makeChest();
        if (chest != null) listChsetBuildings.Add(chest);
        return chest;
    }

    /// <summary>
    /// Fills the level's chests: dragons for the map number's dragon count, then a prize each, with the
    /// dungeon weights on a dungeon map. <paramref name="cantUse"/> holds the kinds this map must not get.
    /// </summary>
    public void fillChest(ICollection<thing> cantUse, IReadOnlyList<chestBuilding> chestBuiling)
    {
        var world = _level.World;
        var game = IGameData.instance;
        if (game is null)
        {
            world.Log.Error("Chest: no game controller, the chests stay empty.");
            return;
        }
        var settings = game.getSettings();
        var dragons = settings.GetDiffDragon(game.getSaves().getIndexMap());
        chestFiller.fillChests(chestBuiling, cantUse, dragons, settings.ItemAtChast, !_level._isDungeon, world.Store,
            ClockRandom.FromMilliseconds(world.Clock), world.Log);
    }

    /// <summary>Puts one kind into one chest (also how a saved closed chest gets its things back).</summary>
    public static void fillChest(chestBuilding chest, thing thing, int count) => chestFiller.fillChest(chest, thing, count);

    private chestBuilding? makeChest()
    {
        var template = IGameData.instance?.getSettings().getTemplates().chest ?? "";
        var obj = _level.World.Content.Instantiate(template, _level.itemContent);
        if (obj == null) return null;
        var chest = obj.GetComponent<chestBuilding>();
        if (chest == null)
        {
            _level.World.Log.Error("Error: chest template " + template + " has no chest");
            levelBuilder.removeNow(obj);
        }
        return chest;
    }
}
