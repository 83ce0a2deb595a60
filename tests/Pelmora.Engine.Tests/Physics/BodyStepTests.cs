/*
 * Checks how one physics step moves a body, by type, by MovePosition, by velocity and by contact
 * with another body. Tests place balls through PhysicsRig, advance a fixed number of steps and
 * compare positions. The expected distances follow from a step of 0.02 s: 25 steps at speed 500
 * make 250. xUnit creates the class anew for each case, so the rig is never shared between tests.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class BodyStepTests
{
    private readonly PhysicsRig _rig = new();

    [Fact]
    public void KinematicBody_PassesThroughWalls()
    {
        _rig.Box("wall", new Vector2(100, 0), new Vector2(20, 400));
        var ghost = _rig.Ball("ghost", Vector2.Zero, type: RigidbodyType2D.Kinematic, velocity: new Vector2(500, 0));

        _rig.Steps(25);

        Assert.Equal(250, ghost.position.X, 0.01f);
        Assert.Equal(500, ghost.velocity.X);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, 300f)]
    [InlineData(RigidbodyType2D.Dynamic, 300f)]
    [InlineData(RigidbodyType2D.Static, 0f)]
    public void MovePosition_TakesEffectOnTheNextStep_InsteadOfVelocity(RigidbodyType2D type, float expectedX)
    {
        var body = _rig.Ball("body", Vector2.Zero, type: type);
        body.MovePosition(new Vector2(300, 0));
        // The request is only stored; the position changes in the step.
        Assert.Equal(Vector2.Zero, body.position);

        _rig.Steps(1);
        Assert.Equal(expectedX, body.position.X, 0.01f);

        body.velocity = new Vector2(50, 0);
        _rig.Steps(1);
        // The request is used up by one step, after which velocity counts again: 300 + 50 * 0.02 =
        // 301.
        Assert.Equal(type == RigidbodyType2D.Static ? 0f : 301f, body.position.X, 0.01f);
    }

    [Fact]
    public void BodyWithBrokenVelocity_StaysWhereItIs()
    {
        var body = _rig.Ball("body", new Vector2(10, 10), velocity: new Vector2(float.NaN, 0));

        _rig.Steps(3);

        // If NaN reached the position this would fail, since NaN equals nothing, itself included.
        Assert.Equal(new Vector2(10, 10), body.position);
    }

    [Fact]
    public void BodyThatIsNotSimulated_DoesNotMove()
    {
        var body = _rig.Ball("body", Vector2.Zero, velocity: new Vector2(500, 0));
        body.simulated = false;

        _rig.Steps(5);

        Assert.Equal(Vector2.Zero, body.position);
    }

    [Fact]
    public void TwoDynamicBodies_PushEachOther_UnlessTheirLayersIgnoreEachOther()
    {
        var pusher = _rig.Ball("pusher", Vector2.Zero, velocity: new Vector2(400, 0));
        var idle = _rig.Ball("idle", new Vector2(40, 0));
        // The gap of 20 closes in about 0.05 s. The two then share the speed of 400 as 200 each,
        // so idle ends near 130.
        _rig.Steps(25);

        // Equal bodies end with the same speed along the contact.
        Assert.True(idle.position.X > 60, $"idle at {idle.position.X}");
        // 20 is the sum of both radii, so the balls may touch but not overlap.
        Assert.True(idle.position.X - pusher.position.X >= 20 - 0.01f);
        Assert.Equal(200, idle.velocity.X, 0.01f);
        Assert.Equal(200, pusher.velocity.X, 0.01f);

        // Both go on one layer, which is then told to ignore itself. The pusher covers 200 in 25
        // steps, enough to pass right through idle from just behind it.
        var same = _rig.Physics.NameToLayer("normalEnemy");
        pusher.gameObject.layer = idle.gameObject.layer = same;
        _rig.Physics.IgnoreLayerCollision(same, same);
        pusher.velocity = new Vector2(400, 0);
        idle.velocity = Vector2.Zero;
        var idleAt = idle.position.X;
        _rig.Steps(25);

        Assert.Equal(idleAt, idle.position.X, 0.01f);
        Assert.True(pusher.position.X > idleAt + 20);
    }
}
