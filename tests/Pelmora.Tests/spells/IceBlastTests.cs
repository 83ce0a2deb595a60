/*
 * Checks how an ice blast stops enemies and how they thaw. Some tests fire the real spell or
 * switch the enemy off, while others call Invoke on the enemy's iceBlastAction, which stands for
 * one hit. Freezing shows in three places that must agree: isFreezed, the enemy's _pauseMove and
 * its Animator. Time is stepped through the fixture to reach the end of the wait.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class IceBlastTests
{
    /// <summary>
    /// The fixture is handed over undisposed, so each caller takes it into a using variable of its
    /// own. The enemy is drawn at twice its size and its freeze lasts 3 seconds.
    /// </summary>
    private static (SpellFixture f, moveEnemy enemy, iceBlastAction ice) frozenFixture()
    {
        var f = new SpellFixture();
        var enemy = f.Enemy(new Vector2(400, 500));
        enemy.transform.localScale = new Vector2(2, 2);
        var ice = enemy.GetComponent<iceBlastAction>()!;
        ice.sec = 3;
        return (f, enemy, ice);
    }

    [Fact]
    public void an_ice_blast_freezes_each_enemy_it_passes_and_flies_on()
    {
        var (f, first, _) = frozenFixture();
        using var _f = f;
        var second = f.Enemy(new Vector2(700, 500));
        // The blast starts at x 200 and flies right along the enemies' line, reaching 400 and then
        // 700. After 1.2 s the first enemy's 3 s have not run out, so both can be checked
        // together.
        var go = spellCaster.createMoveSpell(f.World, person.spell.frozzen, f.Layer, new Vector2(200, 500), new Vector2(1, 0))!;
        f.RunSeconds(1.2);
        foreach (var enemy in new[] { first, second })
        {
            var ice = enemy.GetComponent<iceBlastAction>()!;
            Assert.True(ice.isFreezed());
            Assert.True(enemy._pauseMove);
            Assert.False(enemy.GetComponent<Animator>()!.enabled);
        }
        // The ice keeps its own size on the enemy drawn twice as big.
        Assert.Equal(new Vector2(0.5f, 0.5f), first.GetComponent<iceBlastAction>()!.freezInst!.transform.localScale);
        // Hitting two enemies does not use the blast up.
        Assert.False(go.IsDestroyed);
        Assert.Equal(0, f.deeds(achives.achive.freezedEnemy));
    }

    [Fact]
    public void a_second_hit_restarts_the_whole_wait_and_only_it_counts()
    {
        var (f, enemy, ice) = frozenFixture();
        using var _f = f;
        var thawed = 0;
        ice.onEndFreez += () => thawed++;
        ice.Invoke();
        f.RunSeconds(2);
        ice.Invoke();
        // The deed counts a hit on an enemy that is already frozen: two first hits in the test
        // above gave 0, and this repeat gives 1. The ice block is not doubled.
        Assert.Equal(1, f.deeds(achives.achive.freezedEnemy));
        Assert.Equal(1, iceBlocks(enemy));

        // The first wait would have ended 1 s after the second hit. At 2.9 s the enemy must still
        // be frozen, and at 3.1 s it has thawed, once.
        f.RunSeconds(2.9);
        Assert.True(ice.isFreezed());
        Assert.Equal(0, thawed);
        f.RunSeconds(0.2);
        Assert.False(ice.isFreezed());
        Assert.Equal(1, thawed);
        Assert.False(enemy._pauseMove);
        Assert.True(enemy.GetComponent<Animator>()!.enabled);
        Assert.Equal(0, iceBlocks(enemy));
    }

    [Fact]
    public void an_enemy_switched_off_while_frozen_thaws_at_once()
    {
        var (f, enemy, ice) = frozenFixture();
        using var _f = f;
        ice.Invoke();
        enemy.gameObject.SetActive(false);
        Assert.False(ice.isFreezed());
        Assert.False(enemy._pauseMove);
        enemy.gameObject.SetActive(true);
        // Four seconds run past the old 3 s wait, so whatever is left of it must not disturb the
        // enemy now that it is back on.
        f.RunSeconds(4);
        Assert.False(enemy._pauseMove);
    }

    [Fact]
    public void the_enemys_own_reaction_shows_on_every_hit()
    {
        var (f, enemy, ice) = frozenFixture();
        using var _f = f;
        var reaction = enemy.gameObject.AddComponent<Reaction>();
        ice.Invoke();
        ice.Invoke();
        // The reaction shows for the second hit too, although the enemy was frozen already.
        Assert.Equal(2, reaction.shown);
    }

    /// <summary>
    /// A block being destroyed can still be among the children, so it is left out of the count.
    /// </summary>
    private static int iceBlocks(moveEnemy enemy) =>
        enemy.transform.children.Count(c => c.gameObject.name == "ice" && !c.gameObject.IsDestroying);

    private sealed class Reaction : Component, IEnemySpellReaction
    {
        public int shown;

        public void startReaction() => shown++;
    }
}
