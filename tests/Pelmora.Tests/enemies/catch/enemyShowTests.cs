/*
 * Runs each dragon template through a tap and a freeze and checks the animator state each one
 * leads to. Dragon() instantiates a template by name on a screen canvas, and the tests then act
 * through the host's input or through iceBlastAction. Hop and pout play on one animator, shared by
 * ClickEnemy and enemy1FreezReaction.
 */
using System.Numerics;
using Pelmora.content.sound;
using Pelmora.enemies;
using Pelmora.enemies.templates;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;
using Pelmora.Tests.audio;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.enemies.@catch;

/// <summary>Every dragon as its template makes it: a tap plays its puff and its hop, a freeze its pout.</summary>
public class enemyShowTests : AudioFixture
{
    /// <summary>
    /// The cases come from EnemyTemplates.Kinds, so a kind added there is tested here without a
    /// change.
    /// </summary>
    public static TheoryData<string> Kinds() => new(EnemyTemplates.Kinds.Select(k => k.name));

    private GameObject Dragon(string name, Vector2 at)
    {
        var world = Host.World;
        // Registration has to come first, since Instantiate finds the template by its name.
        GameTemplates.Register(world);
        var dragon = world.Content.Instantiate(name, Ui.ScreenCanvas(world, "game").transform)!;
        dragon.transform.position = at;
        Host.RunFrames(2);
        return dragon;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ATapOnTheDragon_PlaysItsSoundAndItsHop(string name)
    {
        var dragon = Dragon(name, new Vector2(900, 500));
        var show = dragon.GetComponent<ClickEnemy>()!._animator!;
        Assert.Same(show, dragon.GetComponent<enemy1FreezReaction>()!._animator);

        // Anywhere on its body, its feet included.
        Host.Input.Press(new Vector2(900, 480));
        // A frame passes between press and release, so the input is seen going down before it goes
        // up.
        Host.RunFrames(1);
        Host.Input.Release();
        Host.RunFrames(2);

        Assert.Equal([SoundNames.DragonFire], PlayingClips.Select(c => c?.name));
        Assert.True(show.IsInState(EnemyTemplates.CLICKED));
        // The extra 0.1 second carries the clock past the end of the hop, when the state should be
        // idle again.
        Host.RunSeconds(EnemyTemplates.CLICK_LENGTH + 0.1);
        Assert.True(show.IsInState(EnemyTemplates.IDLE));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AFrozenDragon_PoutsUnderItsIce_ThoughTheIceStopsItsBobbing(string name)
    {
        var dragon = Dragon(name, new Vector2(900, 500));
        var show = dragon.GetComponent<enemy1FreezReaction>()!._animator!;
        var ice = dragon.GetComponent<iceBlastAction>()!;

        ice.Invoke();
        Host.RunFrames(2);
        Assert.True(ice.isFreezed());
        // The ice must leave this animator running, or the pout could not play.
        Assert.True(show.enabled);
        Assert.True(show.IsInState(EnemyTemplates.POUT));
        // Bobbing would move the front pose's local position, so it is compared across 0.3
        // seconds.
        var pose = dragon.GetComponent<enemyPose>()!.front!.transform;
        var stood = pose.localPosition;
        Host.RunSeconds(0.3);
        Assert.Equal(stood, pose.localPosition);

        // Frozen again, it pouts again.
        Host.RunSeconds(EnemyTemplates.POUT_LENGTH);
        // Idle is confirmed first, so the pout seen below can only come from the second Invoke.
        Assert.True(show.IsInState(EnemyTemplates.IDLE));
        ice.Invoke();
        Host.RunFrames(2);
        Assert.True(show.IsInState(EnemyTemplates.POUT));
    }
}
