/*
 * Makes chests on the item layer from the settings' chest template, either one for each chest
 * place of a map or a single bare one. Both ways go through makeChest, which gives null when no
 * usable chest comes out. They differ in bookkeeping: setChestsAtMap only returns its list, while
 * createChestObj adds to listChsetBuildings itself.
 */
using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Timing;
using Pelmora.maze.population;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>A closed chest in a look of the zone on every chest place, in shuffled order.</summary>
    public List<chestBuilding> setChestsAtMap(scriptableSettings.typeZone typeZone)
    {
        var result = new List<chestBuilding>();
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return result;
        var looks = settings.getChestDictionary().getChestView(typeZone);
        if (looks.Count == 0) World.Log.Error("Error: no chest look for zone " + typeZone);
        var rand = ClockRandom.FromMilliseconds(World.Clock);
        foreach (var cell in listShuffle.shuffle(getCells(settings.getPlacesKey().getChestPlace()), rand))
        {
            var chest = makeChest();
            // The same template would be used for the next cell, so the loop stops and the chests
            // made so far are returned.
            if (chest == null) break;
            result.Add(chest);
            // A zone without looks still gets its chests, each with a default chestView.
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

    private chestBuilding? makeChest()
    {
        var template = IGameData.instance?.getSettings().getTemplates().chest ?? "";
        var obj = World.Content.Instantiate(template, itemContent);
        if (obj == null) return null;
        var chest = obj.GetComponent<chestBuilding>();
        if (chest == null)
        {
            World.Log.Error("Error: chest template " + template + " has no chest");
            // The object already hangs under itemContent, so it is taken out again before null is
            // returned.
            removeNow(obj);
        }
        return chest;
    }
}
