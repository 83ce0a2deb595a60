/*
 * Checks how ini starts an enemy and how the character's protection steers a chaser, the kind
 * whose move type is person. A chaser started as newEnemy hides at the character's start for a
 * while, and one started as loadEnemy is active at once. After ini, protection added to
 * characterData turns a chaser into a wanderer, and its end turns it back. The tests add and use
 * up bonuses on a person object and read getMoveType.
 */
using Pelmora.data;
using Pelmora.enemies;
using static Pelmora.Tests.characters.BaseMoveFixture;

namespace Pelmora.Tests.enemies;

public class moveEnemyChaserStartTests
{
    [Fact]
    public void a_new_chaser_hides_for_three_to_five_seconds_then_comes_out_of_the_characters_start()
    {
        var f = EnemyFixture.line();
        f.character(6);
        var e = f.enemy(13, moveEnemy.moveType.person);
        e.ini(moveEnemy.loaded.newEnemy);

        Assert.False(e.gameObject.activeSelf);
        Assert.Equal(f.Map.getRespByIndex(0, 0, true)!.position, e.transform.position);
        int frames = 0;
        // The condition counts its own checks, which at 60 a second gives the hiding time; the six
        // second limit lies beyond the longest wait.
        Assert.True(f.runUntil(() => { frames++; return e.gameObject.activeSelf; }, 60 * 6));
        // 5.05 seconds is 303 frames, three more than the upper limit of 300.
        Assert.InRange(frames / 60f, 3f, 5.05f);
        f.RunFrames(2);
        Assert.NotNull(e.moveCorout);
    }

    [Fact]
    public void other_kinds_start_at_once_and_take_no_part_in_the_chasers_set_up()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(13, moveEnemy.moveType.random);
        var data = new person();
        e.characterData = data;
        e.ini(moveEnemy.loaded.newEnemy);
        data.addActiveBonus(person.spell.protection, 5);
        // Taking 5 seconds off a 5 second bonus ends it. A chaser would be set to person at this
        // point, so staying random shows that this kind does not react.
        data.decSecActiveBonus(person.spell.protection, 5);
        Assert.True(e.gameObject.activeSelf);
        Assert.Equal(moveEnemy.moveType.random, e.getMoveType());
    }

    [Fact]
    public void a_chaser_wanders_while_the_character_is_protected_and_stops_listening_when_destroyed()
    {
        var f = EnemyFixture.line();
        var e = f.enemy(13, moveEnemy.moveType.person);
        var data = new person();
        e.characterData = data;
        e.ini(moveEnemy.loaded.loadEnemy);
        Assert.True(e.gameObject.activeSelf);

        // Another spell serves as the control: only protection changes the type.
        data.addActiveBonus(person.spell.wall, 5);
        Assert.Equal(moveEnemy.moveType.person, e.getMoveType());
        data.addActiveBonus(person.spell.protection, 5);
        Assert.Equal(moveEnemy.moveType.random, e.getMoveType());
        data.decSecActiveBonus(person.spell.protection, 5);
        Assert.Equal(moveEnemy.moveType.person, e.getMoveType());

        e.gameObject.Destroy();
        // The frame lets the destruction take effect before protection is added again.
        f.RunFrames(1);
        data.addActiveBonus(person.spell.protection, 5);
        Assert.Equal(moveEnemy.moveType.person, e.getMoveType());
    }

    [Fact]
    public void a_hidden_chaser_protected_against_before_it_comes_out_still_chases_once_protection_ends()
    {
        var f = EnemyFixture.line();
        f.character(6);
        var e = f.enemy(13, moveEnemy.moveType.person);
        var data = new person();
        e.characterData = data;
        e.ini(moveEnemy.loaded.newEnemy);
        // Protection begins while the dragon is still inactive, so coming out must not lose the
        // fact that it is a chaser.
        data.addActiveBonus(person.spell.protection, 5);
        Assert.True(f.runUntil(() => e.gameObject.activeSelf, 60 * 6));
        f.RunFrames(1);

        data.decSecActiveBonus(person.spell.protection, 5);
        Assert.Equal(moveEnemy.moveType.person, e.getMoveType());
        Assert.NotNull(e.OnChangeCell); // re-aims as it goes
        // The set-up made on coming out also has physics ignore contact between the dragon's point
        // collider and the character.
        Assert.True(f.World.Physics.GetIgnoreCollision(e.pointColloder!, f.Map.person!.GetComponent<Pelmora.Engine.Physics.Collider2D>()!));
    }
}
