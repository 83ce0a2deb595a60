/*
 * Checks how a level's chests are filled: which dragons are handed out, how the choice continues
 * from one level to the next, and which prize goes in beside them. Each test lays closed chests
 * from the template, fills them through chestFiller with a fixed random seed, then reads the
 * chests, the preference store and the log. The store carries the last dragon index between
 * fillings, so a test that cares sets it before filling.
 */
using Pelmora.data;
using Pelmora.chests;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Storage;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.chests;

public class ChestFillTests : IDisposable
{
    private static readonly thing[] Dragons = [thing.dragon1, thing.dragon2, thing.dragon3, thing.dragon4, thing.dragon5];

    private readonly MemoryLogSink _sink = new();
    private readonly World _world;
    private readonly MemoryPreferenceStore _store = new();

    public ChestFillTests()
    {
        _world = new HeadlessHost(new WorldOptions { Log = new Log(_sink) }).World;
        ChestTemplates.Register(_world);
    }

    /// <summary>
    /// Handlers are registered statically and would outlive the test. All five kinds are cleared
    /// whether or not the test registered them.
    /// </summary>
    public void Dispose()
    {
        foreach (var d in Dragons) chestContents.Unregister(d);
    }

    private List<chestBuilding> Chests(int n) =>
        Enumerable.Range(0, n).Select(_ => _world.Content.Instantiate(ChestTemplates.CHEST)!.GetComponent<chestBuilding>()!).ToList();

    /// <summary>
    /// A dungeon passes dragon5 in the first list, which takes that kind out of the rotation and
    /// leaves four. The seed is fixed so that the chests and prizes drawn are the same on each run.
    /// </summary>
    private void Fill(List<chestBuilding> chests, int dragons, ItemsInChest items, bool dungeon = false, int seed = 1) =>
        chestFiller.fillChests(chests, dungeon ? [thing.dragon5] : [], dragons, items, !dungeon, _store, new Random(seed), _world.Log);

    private static readonly ItemsInChest CoinsOnly = ItemsInChestTests.Table((thing.coin, 1, 1));

    /// <summary>
    /// A dragon sits first in its chest, and the filter relies on the dragons having the lowest
    /// enum values. Sorting makes the result independent of which chest got which dragon. A chest
    /// with nothing in it would throw here.
    /// </summary>
    private static List<thing> DragonsGiven(IEnumerable<chestBuilding> chests) =>
        chests.Select(c => c.getThingth()[0]).Where(t => t <= thing.dragon5).OrderBy(t => t).ToList();

    /// <summary>
    /// Each dragon moves the index on by two, wrapping at the number of kinds, and the last index
    /// is stored. With nothing stored it starts from 0: 2, 4 and 6 mod 5 = 1 give dragon3, dragon5
    /// and dragon2, and 1 is kept. In the dungeon, 0 leads to 2, 4 mod 4 = 0 and 2 again.
    /// </summary>
    [Theory]
    [InlineData(null, false, 3, new[] { thing.dragon2, thing.dragon3, thing.dragon5 }, 1)]
    [InlineData(1, false, 3, new[] { thing.dragon1, thing.dragon3, thing.dragon4 }, 2)]
    [InlineData(3, false, 1, new[] { thing.dragon1 }, 0)]   // (3 + 2) mod 5 = 0
    [InlineData(0, true, 3, new[] { thing.dragon1, thing.dragon3, thing.dragon3 }, 2)] // four kinds: two alternate
    [InlineData(-1, false, 1, new[] { thing.dragon2 }, 1)] // a damaged stored step still lands on a kind
    public void Dragons_StepByTwoFromTheStoredKind(int? stored, bool dungeon, int count, thing[] expected, int storedAfter)
    {
        // A null case leaves the key out of the store altogether, as on a first run.
        if (stored is { } k) _store.SetInt(chestFiller.LAST_INDEX_DRAGON, k);
        var chests = Chests(6);
        Fill(chests, count, CoinsOnly, dungeon);
        Assert.Equal(expected, DragonsGiven(chests));
        Assert.Equal(storedAfter, _store.GetInt(chestFiller.LAST_INDEX_DRAGON));
        Assert.All(chests, c => Assert.Equal(thing.coin, c.getThingth()[^1])); // every chest still gets its prize
    }

    [Fact]
    public void Dragons_NoneForTheMap_LeaveTheStoredStepAlone()
    {
        Fill(Chests(3), 0, CoinsOnly);
        // A map without dragons must not even create the key, or it would disturb the rotation.
        Assert.False(_store.HasKey(chestFiller.LAST_INDEX_DRAGON));
    }

    [Fact]
    public void Dragons_MoreThanChests_StopWhenTheChestsRunOut()
    {
        var chests = Chests(2);
        Fill(chests, 5, CoinsOnly);
        Assert.Equal([thing.dragon3, thing.dragon5], DragonsGiven(chests));
        // Only the dragons that were placed move the index: two steps from 0 end at 4, not the
        // five that were asked for.
        Assert.Equal(4, _store.GetInt(chestFiller.LAST_INDEX_DRAGON));
        Assert.True(_sink.Contains("5 dragons for 2 chests"));
        // The dragon does not use up the prize, so each chest holds both.
        Assert.All(chests, c => Assert.Equal(2, c.getThingth().Length));
    }

    [Fact]
    public void DragonChest_GetsItsHandler_AndNeverTheTrap_WhileADragon5ChestCan()
    {
        // Only dragon3 gets a handler, which is what sets the two chests apart.
        chestContents.Register(thing.dragon3, go => go.AddComponent<FakeDragon>());
        // The trap is listed at 1 against 0.1 for the bomb, so the bomb in the guarded chest comes
        // from the trap being ruled out there.
        var table = ItemsInChestTests.Table((thing.freez, 1, 1), (thing.bomb, 0.1f, 0.1f));
        var chests = Chests(2);
        Fill(chests, 2, table); // dragon3 then dragon5
        var guarded = chests.Single(c => c.getThingth()[0] == thing.dragon3);
        var plain = chests.Single(c => c.getThingth()[0] == thing.dragon5);
        Assert.Equal(thing.dragon3, guarded.gameObject.GetComponent<FakeDragon>()!.things);
        Assert.Equal([thing.dragon3, thing.bomb], guarded.getThingth());
        Assert.Equal([thing.dragon5, thing.freez], plain.getThingth());
        // With no handler for dragon5, the trap is the only IChest on this chest.
        Assert.IsType<freezPersonChest>(plain.gameObject.GetComponents<IChest>().Single());
    }

    [Fact]
    public void Prize_FromATableWithNothingToGive_IsLeftOutAndLogged()
    {
        var chests = Chests(3);
        // With all chances at zero nothing can be drawn; the chests stay empty and filling goes on
        // to the end.
        Fill(chests, 0, ItemsInChestTests.Table((thing.coin, 0, 0), (thing.bomb, 0, 0)));
        Assert.All(chests, c => Assert.Empty(c.getThingth()));
        Assert.True(_sink.Contains("no prize can be drawn"));
    }

    [Fact]
    public void Prize_CountComesFromTheEntry_AndARestoredThingHoldsOne()
    {
        var table = new ItemsInChest { _itemChance = [new ItemsInChest.chance { _thingth = thing.coin, _chance = 1, min = 4, max = 5 }] };
        var chests = Chests(1);
        Fill(chests, 0, table);
        Assert.Equal(4, chests[0].gameObject.GetComponent<itemAtChest>()!._count);
        // This one skips the table and the draw: the kind and the count are given directly, as for
        // a chest being put back.
        var restored = Chests(1)[0];
        chestFiller.fillChest(restored, thing.iceBlast, 1);
        Assert.Equal((thing.iceBlast, 1), (restored.gameObject.GetComponent<itemAtChest>()!.things, restored.gameObject.GetComponent<itemAtChest>()!._count));
        Assert.Equal([thing.iceBlast], restored.getThingth());
    }

    /// <summary>
    /// Stands in for a dragon's handler; the filler writes the kind into things, which the test
    /// reads back.
    /// </summary>
    private sealed class FakeDragon : Component, IChest
    {
        public void Invoke() => isTriggered = true;

        public thing things { get; set; }

        public bool isTriggered { get; set; }
    }
}
