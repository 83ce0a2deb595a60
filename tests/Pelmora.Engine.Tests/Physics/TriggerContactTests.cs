/*
 * Steps a headless world and reads the TriggerLog entries to check when enter, stay and exit
 * callbacks come. The tests cover a ball passing through an area, a collider toggled between two
 * steps, and a stopped clock.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class TriggerContactTests
{
    private readonly PhysicsRig _rig = new();

    [Theory]
    [InlineData(null)]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void BodyCrossingArea_EntersOnce_StaysEachStep_ExitsOnce_OnBothSides(RigidbodyType2D? areaBody)
    {
        // Area spans x -50..50; a ball of radius 10 moving 20 a step first overlaps at x = -40
        // and stops overlapping at x = 60 (touching edges do not count). The area may itself be a
        // body, like an enemy's catch area meeting the character.
        var area = _rig.Box("area", Vector2.Zero, new Vector2(100, 100), trigger: true);
        // A null row leaves the area as a plain collider without a body.
        if (areaBody is { } type) area.gameObject.AddComponent<Rigidbody2D>().bodyType = type;
        var ball = _rig.Ball("ball", new Vector2(-100, 0), type: RigidbodyType2D.Kinematic, velocity: new Vector2(1000, 0));

        // The ball enters at x = -40, stays at -20, 0, 20 and 40, and exits at 60. The remaining
        // steps take it on to 140 and must add no entries.
        _rig.Steps(12);

        Assert.Equal(new[] { "enter:ball", "stay:ball*4", "exit:ball" }, PhysicsRig.Folded(area));
        Assert.Equal(new[] { "enter:area", "stay:area*4", "exit:area" }, PhysicsRig.Folded(ball));
    }

    [Fact]
    public void ColliderSwitchedOffAndOnBetweenSteps_GivesExitThenEnter()
    {
        var area = _rig.Box("area", Vector2.Zero, new Vector2(100, 100), trigger: true);
        _rig.Ball("ball", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        _rig.Steps(1);

        // At the next step the collider looks just as it did before, so comparing overlaps alone
        // would give a stay. The switch must still end the old contact and start a new one.
        area.enabled = false;
        area.enabled = true;
        _rig.Steps(1);

        Assert.Equal(new[] { "enter:ball", "exit:ball", "enter:ball" }, PhysicsRig.Log(area));
    }

    [Fact]
    public void TimeScaleZero_NoStepsRun_SoNothingMovesOrTouches()
    {
        _rig.World.Time.timeScale = 0;
        var area = _rig.Box("area", new Vector2(100, 0), new Vector2(100, 100), trigger: true);
        var ball = _rig.Ball("ball", Vector2.Zero, type: RigidbodyType2D.Kinematic, velocity: new Vector2(1000, 0));

        _rig.Host.RunSeconds(1);

        Assert.Equal(Vector2.Zero, ball.position);
        Assert.Empty(PhysicsRig.Log(area));

        _rig.World.Time.timeScale = 1;
        // A tenth of a second at speed 1000 carries the ball about 100 units, to the middle of the
        // area. Stays may follow the enter, so only enter entries are counted.
        _rig.Host.RunSeconds(0.1);
        Assert.Equal("enter:ball", Assert.Single(PhysicsRig.Log(area), e => e.StartsWith("enter")));
    }
}
