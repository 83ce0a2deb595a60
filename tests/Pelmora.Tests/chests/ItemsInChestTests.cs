/*
 * Checks the weighted draw of chest contents and the item count of an entry. A draw adds up the
 * weights of the entries that are not ignored, in table order, and takes the entry where the sum
 * reaches the given value, going round again if one lap is too short. Fixed values test the exact
 * choice, a seeded generator the shares over many draws.
 */
using Pelmora.data;
using Pelmora.chests;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.chests;

public class ItemsInChestTests
{
    /// <summary>
    /// Rows keep their order, which decides the draw; min and max stay unset, as the draws here
    /// look at the kind alone.
    /// </summary>
    public static ItemsInChest Table(params (thing kind, float normal, float dungeon)[] rows) => new()
    {
        _itemChance = rows.Select(r => new ItemsInChest.chance { _thingth = r.kind, _chance = r.normal, _chanceInPortal = r.dungeon }).ToArray(),
    };

    /// <summary>
    /// Both weight columns add up to 1, so a value below 1 ends in the first lap unless an entry is
    /// ignored. In the dungeon column 0.15 passes coin at 0.1 and stops at bomb, at 0.2.
    /// </summary>
    private static readonly ItemsInChest CoinBombTrap = Table((thing.coin, 0.4f, 0.1f), (thing.bomb, 0.3f, 0.1f), (thing.freez, 0.3f, 0.8f));

    [Theory]
    [InlineData(0.35f, true, false, thing.coin)]
    [InlineData(0.5f, true, false, thing.bomb)]
    [InlineData(0.75f, true, false, thing.freez)]
    [InlineData(0.5f, true, true, thing.bomb)]     // trap ignored: 0.4 at coin, 0.7 at bomb
    [InlineData(0.85f, true, true, thing.coin)]    // trap ignored, 0.7 a lap: wraps, 1.1 at coin
    [InlineData(0.15f, false, false, thing.bomb)]  // dungeon weights
    [InlineData(0.5f, false, false, thing.freez)]
    public void Draw_PicksWhereTheRunningSumReachesTheValue(float r, bool normal, bool ignoreTrap, thing expected)
    {
        var ignore = ignoreTrap ? new HashSet<thing> { thing.freez } : new HashSet<thing>();
        Assert.Equal(expected, CoinBombTrap.getItem(r, normal, ignore)!._thingth);
    }

    [Fact]
    public void Draw_WithWeightsBelowTheValue_WrapsToTheFirstEntryAgain()
    {
        var table = Table((thing.coin, 0.3f, 0), (thing.bomb, 0.3f, 0));
        Assert.Equal(thing.coin, table.getItem(0.9f, true, [])!._thingth);  // 0.3, 0.6, then 0.9 at coin
        Assert.Equal(thing.bomb, table.getItem(0.95f, true, [])!._thingth); // 1.2 at bomb
    }

    [Fact]
    public void Draw_FromASeededGenerator_FollowsTheNormalOrTheDungeonWeights()
    {
        foreach (var (normal, trapShare) in new[] { (true, 0.3), (false, 0.8) })
        {
            // A fixed seed makes the shares repeatable. With 20000 draws their standard deviation
            // is about 0.003, so the 0.02 margin is wide.
            var random = new Random(7);
            var traps = Enumerable.Range(0, 20000).Count(_ => CoinBombTrap.getItem(random.NextSingle(), normal, [])!._thingth == thing.freez);
            Assert.InRange(traps / 20000.0, trapShare - 0.02, trapShare + 0.02);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Draw_WithNoPositiveEligibleWeight_GivesNothingInsteadOfLooping(bool onlyTheTrapWeighs)
    {
        // Either the sole positive weight belongs to the ignored trap or no weight is positive;
        // the sum would stay at 0 however many laps were made.
        var table = onlyTheTrapWeighs ? Table((thing.coin, 0, 0), (thing.freez, 0.5f, 0.5f)) : Table((thing.coin, 0, 0), (thing.bomb, 0, 0));
        Assert.Null(table.getItem(0.5f, true, [thing.freez]));
        Assert.Null(new ItemsInChest().getItem(0.5f, true, []));
    }

    /// <summary>
    /// A zero in either bound gives a count of 1. Otherwise max is exclusive: 2 and 5 give 2, 3 or
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 5, 1, 1)]
    [InlineData(3, 0, 1, 1)]
    [InlineData(2, 5, 2, 4)]
    [InlineData(5, 3, 5, 5)] // an empty range gives its lower bound instead of failing
    public void Count_StaysInItsRange(int min, int max, int low, int high)
    {
        var entry = new ItemsInChest.chance { min = min, max = max };
        var random = new Random(3);
        var counts = Enumerable.Range(0, 200).Select(_ => entry.GetCount(random)).ToHashSet();
        // Set equality checks both ways: no count falls outside the range, and each value in it
        // turns up within the 200 draws.
        Assert.Equal(Enumerable.Range(low, high - low + 1).ToHashSet(), counts);
    }
}
