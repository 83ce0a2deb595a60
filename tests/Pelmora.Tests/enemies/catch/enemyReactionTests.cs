/*
 * Checks two enemy components without a level. ClickEnemy drops taps while its sound is playing,
 * which is seen by stepping the host's clock and counting the backend's voices.
 * enemy1FreezReaction answers an ice blast by setting an animator trigger, seen on a controller
 * that declares only that trigger.
 */
using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Audio;
using Pelmora.Tests.audio;
using Pelmora.Tests.spells;

namespace Pelmora.Tests.enemies.@catch;

/// <summary>The enemy's small reactions: its sound on a tap, its face when frozen.</summary>
public class enemyReactionTests : AudioFixture
{
    private readonly AudioClip _roar = Clip("roar", 0.5f);

    [Fact]
    public void Taps_WhileTheSoundPlays_AreNotHeard_AndTheNextTapAfterItIs()
    {
        var click = Host.World.CreateObject("dragon").AddComponent<ClickEnemy>();
        click._clickSound = _roar;
        Host.RunSeconds(0.6);
        Assert.Equal(0.5f, click.soundSec, 3);

        click.Click();
        Host.RunSeconds(0.2);
        click.Click();
        click.Click();
        // The two later taps came 0.2 seconds into a 0.5 second clip, so neither added a voice.
        Assert.Single(Backend.Voices);

        // 0.2 + 0.4 seconds is past the clip's 0.5, so its voice has ended and the next tap can
        // sound.
        Host.RunSeconds(0.4);
        Assert.Empty(Backend.Voices);
        click.Click();
        Assert.Single(Backend.Voices);
    }

    [Fact]
    public void AnIceBlast_MakesTheFrozenEnemyPullItsFace()
    {
        using var f = new SpellFixture();
        var enemy = f.Enemy(new Vector2(400, 700));
        var animator = enemy.GetComponent<Animator>()!;
        animator.controller = new AnimatorController("dragon").AddTrigger(enemy1FreezReaction.CONTEMPT);
        enemy.gameObject.AddComponent<enemy1FreezReaction>();

        enemy.GetComponent<iceBlastAction>()!.Invoke();

        Assert.True(animator.IsTriggerSet(enemy1FreezReaction.CONTEMPT));
    }
}
