/*
 * Checks fireballs and ice blasts thrown along a map layer in a simulated world. Each test places
 * enemies on a SpellFixture, throws from Hand to the right, runs a set number of seconds, then
 * reads the outcome from the enemies, the counted deeds, the sound plays and the named objects
 * left on the layer. The times matter, because the asserts look at the spell at chosen points of
 * its flight.
 */
using Pelmora.enemies.templates;
using System.Numerics;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public class ThrownSpellTests
{
    private static readonly Vector2 Hand = new(200, 500);
    private static readonly Vector2 Right = new(1, 0);

    /// <summary>
    /// Gives the spell a sound clip of its own, thirty seconds long, so plays started by earlier
    /// burns are still running when they are counted.
    /// </summary>
    private static fireBallSpell throwFire(SpellFixture f, Vector2 from, Vector2 facing)
    {
        var go = spellCaster.createMoveSpell(f.World, person.spell.fireball, f.Layer, from, facing)!;
        var spell = go.GetComponent<fireBallSpell>()!;
        spell.destroySound = SpellFixture.Clip("burn");
        return spell;
    }

    [Fact]
    public void a_fireball_burns_every_enemy_on_its_line_once_and_ends_only_at_the_border_in_a_puff()
    {
        using var f = new SpellFixture();
        var enemies = new[] { 400f, 600f, 800f }.Select(x => f.Enemy(new Vector2(x, 500))).ToList();
        // Stands 300 units off the line of flight, so it must survive while the enemy with the
        // same X burns.
        var aside = f.Enemy(new Vector2(600, 800));
        var fire = throwFire(f, Hand, Right);
        var hits = new List<GameObject>();
        fire.onTriggerEnemy += (_, enemy) => hits.Add(enemy);
        var ended = 0;
        fire.onDestroy += _ => ended++;

        f.RunSeconds(1.4); // past the third enemy, not yet at the edge
        Assert.All(enemies, e => Assert.False(e.gameObject.activeSelf));
        Assert.True(aside.gameObject.activeSelf);
        Assert.Equal(enemies.Select(e => e.gameObject), hits);
        Assert.Equal(3, f.plays(fire.destroySound!));
        Assert.Equal(3, f.deeds(achives.achive.enemyOnFire));
        Assert.False(fire.gameObject.IsDestroyed);
        // Each burn leaves a puff for 0.6 s; the last one's is still there.
        Assert.Equal(enemies[2].transform.position, Assert.Single(f.Named("puff")).transform.position);

        // Three seconds of flight in all by now, enough to cross the 1600 wide layer from X 200
        // and reach the border beyond X 1550.
        f.RunSeconds(1.6);
        Assert.True(fire.gameObject.IsDestroyed);
        Assert.Equal(1, ended);
        var end = Assert.Single(f.Named("fireBallEnd"));
        Assert.InRange(end.transform.position.X, 1550, 1700);
        f.RunSeconds(1);
        Assert.Empty(f.Named("fireBallEnd"));
        Assert.Empty(f.Named("puff"));
    }

    [Fact]
    public void two_fireballs_at_once_burn_an_enemy_once_and_it_burns_again_when_it_comes_back()
    {
        using var f = new SpellFixture();
        var enemy = f.Enemy(new Vector2(400, 500));
        throwFire(f, Hand, Right);
        throwFire(f, Hand, Right);
        f.RunSeconds(0.6);
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Equal(1, f.deeds(achives.achive.enemyOnFire));
        Assert.Single(f.Named("puff"));

        // Waking the burnt enemy must make it burnable again, so the count goes from 1 to 2 with a
        // third fireball.
        enemy.gameObject.SetActive(true);
        throwFire(f, Hand, Right);
        f.RunSeconds(0.6);
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Equal(2, f.deeds(achives.achive.enemyOnFire));
    }

    [Fact]
    public void the_game_s_dragons_burn_and_freeze_by_their_catch_area()
    {
        using var f = new SpellFixture();
        EnemyTemplates.Register(f.World);
        // Builds the dragon from its registered template instead of the fixture's Enemy, so the
        // trigger the spells meet is the template's own. The reactions and the walk map are added
        // by hand.
        moveEnemy dragon(Vector2 at)
        {
            var go = f.World.Content.Instantiate(EnemyTemplates.Kinds[0].name, f.Layer)!;
            go.transform.position = at;
            go.AddComponent<FireBallAction>();
            go.AddComponent<iceBlastAction>();
            var mover = go.GetComponent<moveEnemy>()!;
            mover.walkMap = f.Walk.Map;
            return mover;
        }
        // The rows lie at Y 500 and Y 800, so each spell meets its own dragon.
        var burned = dragon(new Vector2(500, 500));
        var frozen = dragon(new Vector2(500, 800));
        throwFire(f, Hand, Right);
        spellCaster.createMoveSpell(f.World, person.spell.frozzen, f.Layer, new Vector2(200, 800), Right);
        f.RunSeconds(1);
        Assert.False(burned.gameObject.activeSelf);
        var ice = frozen.GetComponent<iceBlastAction>()!;
        Assert.True(ice.isFreezed());
        Assert.True(frozen._pauseMove);
    }
}
