/*
 * Checks that contacts can be switched off and on by layer pair, by collider pair or by moving an
 * object to another layer. Course sets up a ball, a trigger area and a wall; Ignore applies the
 * switch named by the theory; the area's log and the ball's position then show whether contacts
 * happened. Switches may be thrown before the ball moves or while it is inside the area. The last
 * test reads the switches back without stepping.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

/// <summary>The layer-pair and collider-pair switches turn off walls and trigger areas alike.</summary>
public class ContactSwitchTests
{
    private readonly PhysicsRig _rig = new();

    private void Ignore(string how, Collider2D a, Collider2D b, bool ignore = true)
    {
        switch (how)
        {
            case "layer pair":
                _rig.Physics.IgnoreLayerCollision(a.gameObject.layer, b.gameObject.layer, ignore);
                break;
            case "collider pair":
                _rig.Physics.IgnoreCollision(a, b, ignore);
                break;
            case "layer change":
                // This pair is switched off whatever ignore says. Turning contacts on again works
                // by moving the object back to lowerEnemy, not by clearing the pair.
                _rig.Physics.IgnoreLayerCollision(_rig.Physics.NameToLayer("normalEnemy"), b.gameObject.layer);
                a.gameObject.layer = ignore ? _rig.Physics.NameToLayer("normalEnemy") : _rig.Physics.NameToLayer("lowerEnemy");
                break;
        }
    }

    private (Rigidbody2D ball, BoxCollider2D wall, BoxCollider2D area) Course()
    {
        // The ball runs right through a trigger area at x 100 and into a wall at x 300.
        var ball = _rig.Ball("ball", Vector2.Zero, velocity: new Vector2(500, 0));
        ball.gameObject.layer = _rig.Physics.NameToLayer("lowerEnemy");
        var wall = _rig.Box("wall", new Vector2(300, 0), new Vector2(20, 400));
        var area = _rig.Box("area", new Vector2(100, 0), new Vector2(40, 400), trigger: true);
        // Wall and area share a layer, so a switch by layer affects both at once.
        wall.gameObject.layer = area.gameObject.layer = _rig.Physics.NameToLayer("borders");
        return (ball, wall, area);
    }

    [Theory]
    [InlineData("layer pair")]
    [InlineData("collider pair")]
    [InlineData("layer change")]
    public void SwitchedOff_BallPassesWallAndArea_Unnoticed(string how)
    {
        var (ball, wall, area) = Course();
        var circle = ball.GetComponent<CircleCollider2D>()!;
        Ignore(how, circle, wall);
        Ignore(how, circle, area);

        _rig.Steps(50);

        // 50 steps are 1 s, so the ball covers the full 500, past the wall at 290..310.
        Assert.Equal(500, ball.position.X, 0.01f);
        Assert.Equal(500, ball.velocity.X);
        Assert.Empty(PhysicsRig.Log(area));
    }

    [Theory]
    [InlineData("layer pair")]
    [InlineData("collider pair")]
    [InlineData("layer change")]
    public void SwitchedOffDuringContact_GivesExit_AndOnAgain_GivesEnterAndWallStops(string how)
    {
        var (ball, wall, area) = Course();
        var circle = ball.GetComponent<CircleCollider2D>()!;
        // Put at rest in the middle of the area, so that only the switch can end the contact.
        ball.position = new Vector2(100, 0);
        ball.velocity = Vector2.Zero;
        _rig.Steps(2);

        Ignore(how, circle, area);
        _rig.Steps(2);
        // The first two steps give enter and stay. After the switch, exit comes once and the
        // second step adds nothing.
        Assert.Equal(new[] { "enter:ball", "stay:ball", "exit:ball" }, PhysicsRig.Log(area));

        Ignore(how, circle, area, ignore: false);
        // The layer cases had turned off the wall along with the area; for the collider pair this
        // changes nothing.
        Ignore(how, circle, wall, ignore: false);
        ball.velocity = new Vector2(500, 0);
        _rig.Steps(50);
        // Index 3 is the first entry after the three above. What follows is not compared, since
        // the ball goes on to leave the area.
        Assert.Equal("enter:ball", PhysicsRig.Log(area)[3]);
        // The wall's face is at 290, less the radius of 10.
        Assert.Equal(280, ball.position.X, 0.01f);
    }

    [Fact]
    public void SwitchesAreSymmetric_AndOnlyForTheirPair()
    {
        var (ball, wall, area) = Course();
        var circle = ball.GetComponent<CircleCollider2D>()!;
        _rig.Physics.IgnoreLayerCollision(3, 5);
        _rig.Physics.IgnoreCollision(circle, wall);

        // Set as (3, 5) and read as (5, 3), so the order of the arguments must not matter;
        // clearing below is reversed as well.
        Assert.True(_rig.Physics.GetIgnoreLayerCollision(5, 3));
        Assert.False(_rig.Physics.GetIgnoreLayerCollision(3, 4));
        Assert.True(_rig.Physics.GetIgnoreCollision(wall, circle));
        Assert.False(_rig.Physics.GetIgnoreCollision(circle, area));

        _rig.Physics.IgnoreLayerCollision(5, 3, false);
        _rig.Physics.IgnoreCollision(wall, circle, false);
        Assert.False(_rig.Physics.GetIgnoreLayerCollision(3, 5));
        Assert.False(_rig.Physics.GetIgnoreCollision(circle, wall));
    }
}
