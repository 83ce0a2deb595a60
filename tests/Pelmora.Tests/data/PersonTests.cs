/*
 * Checks the player's state: coins, spell counts, running bonuses and the step record. Each change
 * is paired with its event, so the tests count both the new value and how often, and with what,
 * listeners are told. Bonuses live in a list with one entry per kind, and their seconds are
 * lowered from outside through decSecActiveBonus.
 */
using Pelmora.data;
using static Pelmora.data.person;

namespace Pelmora.Tests.data;

public class PersonTests
{
    /// <summary>
    /// Every spell kind starts with a count of 2, in the order of the enum values.
    /// </summary>
    private static person Make(int coins = 0) => new()
    {
        countCoin = coins,
        spells = Enum.GetValues<spell>().Select(s => new countSpell(s, 2)).ToArray(),
    };

    /// <summary>
    /// Spending more than is owned is not refused: 20 less 50 leaves 0, and listeners still hear of
    /// it once.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 0)]
    [InlineData(35, 30, 5)]
    public void DelCoin_NeverGoesBelowZero_AndTellsOnce(int owned, int spent, int left)
    {
        var p = Make(owned);
        int told = 0;
        p.onChangeCoin += () => told++;

        p.delCoin(spent);

        Assert.Equal(left, p.getCountCoin());
        Assert.Equal(1, told);
    }

    [Fact]
    public void AddCountSpell_ChangesEveryEntryOfTheKind_AndTellsTheNewCount()
    {
        var p = Make();
        var told = new List<(spell, int)>();
        p.onChangeCountSpell += (s, n) => told.Add((s, n));

        p.addCountSpell(spell.fireball, -3);

        Assert.Equal(-1, p.getCountSpell(spell.fireball)); // no clamping here; the skill bar checks first
        Assert.Equal([(spell.fireball, -1)], told);
        // An entry's own delCount does stop at zero, 2 less 5 giving 0, unlike addCountSpell
        // above.
        p.spells[0].delCount(5);
        Assert.Equal(0, p.getCountSpell(spell.wall));
    }

    [Fact]
    public void AddActiveBonus_Twice_KeepsOneEntryWithTheSum_AndTellsTwice()
    {
        var p = Make();
        int told = 0;
        // A call for another kind would add 100, so a total of 2 means two calls, both for
        // protection.
        p.onAddBonus += s => told += s == spell.protection ? 1 : 100;

        p.addActiveBonus(spell.protection, 10);
        p.addActiveBonus(spell.protection, 10);

        Assert.Equal(20f, Assert.Single(p.getActiveBonus()).sec);
        Assert.Equal(2, told);
    }

    [Theory]
    [InlineData(0.15f, false, 0)] // 0.05 left: removed
    [InlineData(0.3f, true, 1)]   // 0.2 left is above 0.1: still running
    public void DecSecActiveBonus_RemovesWhenNoMoreThanATenthIsLeft(float start, bool running, int entries)
    {
        var p = Make();
        // The entry goes straight into the list, so the start value is exact and no add event is
        // raised.
        p._activeBonus.Add(new activeBonus(spell.frozzen, start));
        var removed = new List<spell>();
        p.onDelBonus += removed.Add;

        Assert.Equal(running, p.decSecActiveBonus(spell.frozzen, 0.1f));
        Assert.Equal(entries, p._activeBonus.Count);
        Assert.Equal(running ? [] : [spell.frozzen], removed);
        // Compared to five decimals because 0.3 less 0.1 is not exact in floats.
        if (running) Assert.Equal(0.2f, p._activeBonus[0].sec, 5);
    }

    [Fact]
    public void DecSecActiveBonus_WithoutEntry_IsFalseAndSilent()
    {
        var p = Make();
        p.onDelBonus += _ => Assert.Fail("no bonus ran");

        Assert.False(p.decSecActiveBonus(spell.protection, 0.1f));
    }

    /// <summary>
    /// After a clear the list is not empty, so whether a bonus runs must be asked of isActiveBonus,
    /// not read from the entry count.
    /// </summary>
    [Fact]
    public void ClearAllCurrentActiveBonus_StopsEveryBonusButKeepsTheEntries()
    {
        var p = Make();
        p.addActiveBonus(spell.protection, 5);
        p.addActiveBonus(spell.frozzen, 5);

        p.clearAllCurrentActiveBonus();

        Assert.Equal(2, p._activeBonus.Count);
        Assert.All(Enum.GetValues<spell>(), s => Assert.False(p.isActiveBonus(s)));
    }

    [Fact]
    public void SetCountStep_SameValueIsSilent_HigherValueTellsThenRaisesTheRecord()
    {
        var progress = new saveProgress { countStep = 50, countMaxStep = 100 };
        var told = new List<(long step, long max)>();
        // The handler reads the record while the event is being raised, which is how the test can
        // see the order of the two changes.
        progress.onChangeCountStep += v => told.Add((v, progress.countMaxStep));

        progress.setCountStep(50);
        Assert.Empty(told);

        progress.setCountStep(120);
        Assert.Equal([(120L, 100L)], told); // told before the record moves
        Assert.Equal(120, progress.getCountMaxStep());
    }
}
