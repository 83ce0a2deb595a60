using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.chests;

/// <summary>What goes into the chests of a level: dragons stepping on from map to map, then one prize each.</summary>
public static partial class chestFiller
{
    /// <summary>Preference key of the last dragon kind given, so the kinds keep stepping across levels.</summary>
    public const string LAST_INDEX_DRAGON = "lastIndexDragon";

    private static readonly thing[] DragonKinds = [thing.dragon1, thing.dragon2, thing.dragon3, thing.dragon4, thing.dragon5];

    /// <summary>Puts one kind into one chest: its handler (dragons 1 to 4, the trap, or an item), then the record.</summary>
    public static void fillChest(chestBuilding chest, thing thing, int count)
    {
        var go = chest.gameObject;
        switch (thing)
        {
            case thing.dragon5:
                break;
            case thing.dragon1 or thing.dragon2 or thing.dragon3 or thing.dragon4:
                var dragon = chestContents.Add(go, thing);
                if (dragon is null) chest.World.Log.WarningOnce($"Chest: no handler registered for {thing}");
                else dragon.things = thing;
                break;
            case thing.freez:
                go.AddComponent<freezPersonChest>().things = thing.freez;
                break;
            default:
                var item = go.AddComponent<itemAtChest>();
                item.things = thing;
                item._count = count;
                break;
        }
        chest.addThingsAtChest(thing);
    }
}
