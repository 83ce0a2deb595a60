/*
 * Walks a character onto trap chests in a headless game and watches two results: the frozen bonus
 * on the person and the calls recorded by g.Freeze. A true call must come when the trap opens and
 * one false call when the freeze ends, by run-out or by teardown. With a view that runs the freeze
 * itself, the bonus is still given but g.Freeze gets no call.
 */
using System.Numerics;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.Engine.Scene;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.chests;

public class ChestTrapTests
{
    private static readonly Vector2 At = new(400, 300);

    [Fact]
    public void Trap_FreezesTheCharacter_UntilItsBonusRunsOut()
    {
        using var g = new ChestGame();
        var chest = g.Chest(At, (thing.freez, 1));
        var coins = g.Person.getCountCoin();
        g.WalkTo(chest.transform.position);
        Assert.Equal([true], g.Freeze.calls);
        Assert.True(g.Person.isActiveBonus(person.spell.frozzen));
        // After 2.2 s about 4.4 of the 5 are used up, so the freeze must still hold; the next 0.6
        // s pass the 2.5 s mark.
        g.Game.RunSeconds(2.2); // the bonus loses 0.2 s every 0.1 s: 5 s last 2.5 s
        Assert.Equal([true], g.Freeze.calls);
        g.Game.RunSeconds(0.6);
        Assert.Equal([true, false], g.Freeze.calls);
        Assert.False(g.Person.isActiveBonus(person.spell.frozzen));
        Assert.Equal(coins, g.Person.getCountCoin());
    }

    [Fact]
    public void SecondTrap_WhileFrozen_OnlyLengthensTheFreeze()
    {
        using var g = new ChestGame();
        var first = g.Chest(At, (thing.freez, 1));
        var second = g.Chest(new Vector2(700, 300), (thing.freez, 1));
        g.WalkTo(first.transform.position);
        g.Game.RunSeconds(1);
        g.WalkTo(second.transform.position);
        g.Game.RunSeconds(2.5); // 3 s were left, 5 more came: 4 s to go
        Assert.Equal([true], g.Freeze.calls);
        // After the 2.5 s above 1.5 s remain, so these 2 s end the joined freeze with a single
        // release.
        g.Game.RunSeconds(2);
        Assert.Equal([true, false], g.Freeze.calls);
    }

    [Fact]
    public void Trap_WhenItsHostGoes_ReleasesTheCharacter()
    {
        using var g = new ChestGame();
        var chest = g.Chest(At, (thing.freez, 1));
        g.WalkTo(chest.transform.position);
        g.World.Destroy(g.Map);
        // The bonus has hardly begun to run down and only one frame follows, so the release can
        // come only from the teardown.
        g.World.Destroy(g.World.Objects.FindFirst<freezCountdown>());
        g.Game.RunFrames(1);
        Assert.Equal([true, false], g.Freeze.calls);
    }

    [Fact]
    public void Trap_WithAViewThatRunsTheFreeze_LeavesItToTheView()
    {
        using var g = new ChestGame();
        var view = g.Map.AddComponent<FakeTrapView>();
        var chest = g.Chest(At, (thing.freez, 1));
        g.WalkTo(chest.transform.position);
        Assert.Equal([(Vector2)chest.transform.position], view.shown);
        Assert.True(g.Person.isActiveBonus(person.spell.frozzen));
        // Longer than the 2.5 s a freeze lasts, so both a start and an end sent to g.Freeze would
        // show up.
        g.Game.RunSeconds(3);
        Assert.Empty(g.Freeze.calls);
    }

    private sealed class FakeTrapView : Component, IFreezeTrapView
    {
        public readonly List<Vector2> shown = new();

        public void showFreezeTrap(Vector2 chestPosition) => shown.Add(chestPosition);

        public bool runsFreeze => true;
    }
}
