/*
 * Checks which pairs of colliders produce trigger callbacks and which objects receive them. Each
 * case puts overlapping shapes at one place, steps the world and looks at a TriggerLog. In the
 * cases here a pair touches only if at least one side is a trigger, at least one has a kinematic
 * or dynamic body, and the two do not share a body.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class TriggerPairTests
{
    private readonly PhysicsRig _rig = new();

    [Theory]
    [InlineData("static trigger over static wall", false)]
    [InlineData("static-body trigger over static wall", false)]
    [InlineData("kinematic ball in trigger area", true)]
    [InlineData("dynamic ball in trigger area", true)]
    [InlineData("kinematic trigger ball over wall", true)]
    [InlineData("trigger ball over trigger area", true)]
    [InlineData("kinematic solid ball over wall", false)]
    [InlineData("trigger on the ball's own body", false)]
    public void WhichPairsTouch(string setup, bool touches)
    {
        // The case name decides what the target is: names containing "area" or starting with
        // "static" make it a trigger, the others a solid wall. A new case has to follow this
        // wording.
        var trigger = setup.Contains("area") || setup.StartsWith("static");
        var target = _rig.Box("target", Vector2.Zero, new Vector2(100, 100), trigger: trigger);
        // The rig puts a log only on trigger boxes, so a solid target gets its own here. It is
        // needed because the solid side of a touching pair is called as well.
        TriggerLog probe = target.GetComponent<TriggerLog>() ?? target.gameObject.AddComponent<TriggerLog>();
        switch (setup)
        {
            case "static trigger over static wall":
                _rig.Box("wall", Vector2.Zero, new Vector2(20, 20));
                break;
            case "static-body trigger over static wall":
                // A body of static type does not count as a moving one, so this pair stays silent
                // like the one without a body.
                target.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
                _rig.Box("wall", Vector2.Zero, new Vector2(20, 20));
                break;
            case "kinematic ball in trigger area" or "kinematic solid ball over wall":
                _rig.Ball("ball", Vector2.Zero, type: RigidbodyType2D.Kinematic);
                break;
            case "dynamic ball in trigger area":
                _rig.Ball("ball", Vector2.Zero);
                break;
            case "kinematic trigger ball over wall" or "trigger ball over trigger area":
                _rig.Ball("ball", Vector2.Zero, type: RigidbodyType2D.Kinematic, trigger: true);
                break;
            case "trigger on the ball's own body":
                // Placed far from the target so that the ball's circle and its own zone are the
                // only overlapping pair; the probe moves to the ball's log to watch them.
                var ball = _rig.Ball("ball", new Vector2(500, 500));
                probe = ball.GetComponent<TriggerLog>()!;
                var zone = ball.gameObject.AddComponent<BoxCollider2D>();
                zone.size = new Vector2(100, 100);
                zone.isTrigger = true;
                break;
        }

        _rig.Steps(2);

        Assert.Equal(touches, probe.Entries.Count > 0);
    }

    [Fact]
    public void ColliderBelowItsBody_CallsBothTheColliderObjectAndTheBodyObject()
    {
        var area = _rig.Box("area", Vector2.Zero, new Vector2(100, 100), trigger: true);
        var ball = _rig.Ball("walker", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        // With the body's own circle off, the child shape is the only collider that can touch the
        // area, so the entries below can come from nowhere else.
        ball.GetComponent<CircleCollider2D>()!.enabled = false;
        var part = _rig.World.CreateObject("shape", ball.transform);
        part.AddComponent<TriggerLog>();
        part.AddComponent<CircleCollider2D>().radius = 10;

        _rig.Steps(1);

        // The area is given the collider that touched it, so it logs "shape" and not "walker".
        Assert.Equal(new[] { "enter:shape" }, PhysicsRig.Log(area));
        Assert.Equal(new[] { "enter:area" }, PhysicsRig.Log(ball));
        Assert.Equal(new[] { "enter:area" }, part.GetComponent<TriggerLog>()!.Entries);
    }
}
