/*
 * Puts altered texts of a saved level into a store and asks saveStateGame whether the level can be
 * continued. Valid is serialized from a small level built here, and both Cases and Exhaustive
 * start from it. Check reuses its thread's World and store, makes that World current, writes the
 * text and then asks.
 */
using CsCheck;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Serialization;
using Pelmora.Engine.Storage;
using Pelmora.maze.state;

namespace Pelmora.Fuzz.targets;

/// <summary>The saved level: the menu offers to continue it only when it reads whole; its text stays for the next save.</summary>
public sealed class SavedLevelTarget : FuzzTarget
{
    private static readonly string Valid = Json.Serialize(new saveStateGame
    {
        indexMap = 3,
        indexDictionaryMap = 2,
        posPerson = new saveStateGame.point { x = 320.5f, y = -140 },
        chests =
        [
            new saveStateGame.chest { idView = 2, things = [5, 7], isOpen = false, posAtMap = new() { x = 64, y = -64 }, rotationMapCell = 90 },
            new saveStateGame.chest { idView = 1, things = [0, 8], isOpen = true, posAtMap = new() { x = 576, y = -320 }, rotationMapCell = 0 },
        ],
        enemys = [new saveStateGame.enemy { enemyId = 1, localPosAtMap = new() { x = 448, y = -192 } }],
    });

    // Each worker thread asks through a World of its own, on a store of its own.
    private readonly ThreadLocal<(World world, MemoryPreferenceStore store)> _world = new(() =>
    {
        var store = new MemoryPreferenceStore();
        return (new World(new WorldOptions { Store = store, Log = new Log(new MemoryLogSink()) }), store);
    });

    public override string Name => saveStateGame.SAVE_GAME_STATE;

    public override Gen<string> Cases => Shipped.DamageOrBenign(Valid);

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(Valid);

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        var (world, store) = _world.Value;
        world.MakeCurrent();
        // The store outlives the case, so this replaces the text of the former one and must come
        // before the question.
        store.SetString(saveStateGame.SAVE_GAME_STATE, text);
        var exists = saveStateGame.IsSaveExist(world);
        // The fallback makes a removed slot differ even from an empty text.
        if (store.GetString(saveStateGame.SAVE_GAME_STATE, "\u0000") != text) throw new FuzzFault("the stored text was changed by reading it");
        // Only benign texts have a required answer. Damage may still leave a whole level, so for
        // other texts both answers pass, and the label records which was given.
        if (benign && !exists) throw new FuzzFault("a valid saved level laid out anew cannot be continued");
        return exists ? "can be continued" : "cannot be continued (menu plays anew)";
    }
}
