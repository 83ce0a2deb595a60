/*
 * Checks who is told when a contact ends because one side is destroyed, deactivated or switched
 * off, rather than because it moved away. Contacts are first set up by stepping the world, then
 * one side is changed, and the TriggerLog entries of both sides show the result.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class TriggerLeavingTests
{
    private readonly PhysicsRig _rig = new();

    /// <summary>
    /// An object that stays active hears the exit even when its own collider or body was switched
    /// off; a destroyed or deactivated object does not. The other side hears it in all these rows.
    /// </summary>
    [Theory]
    [InlineData("destroy ball", true, false)]
    [InlineData("deactivate ball", true, false)]
    [InlineData("disable ball collider", true, true)]
    [InlineData("ball not simulated", true, true)]
    [InlineData("disable ball body", true, true)]
    [InlineData("destroy area", false, true)]
    [InlineData("deactivate area", false, true)]
    [InlineData("disable area collider", true, true)]
    public void SideLeavingContact_GivesExitToWhoIsStillActive(string action, bool areaHearsExit, bool ballHearsExit)
    {
        var area = _rig.Box("area", Vector2.Zero, new Vector2(100, 100), trigger: true);
        var ball = _rig.Ball("ball", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        // The lists are fetched while both objects are alive, so they can still be read after one
        // is destroyed.
        var (areaLog, ballLog) = (PhysicsRig.Log(area), PhysicsRig.Log(ball));
        _rig.Steps(2);
        // The first step gives the enter and the second the stay, so an exit seen later must come
        // from the action.
        Assert.Equal("stay:ball", areaLog[^1]);

        switch (action)
        {
            case "destroy ball": ball.gameObject.Destroy(); break;
            case "deactivate ball": ball.gameObject.SetActive(false); break;
            case "disable ball collider": ball.GetComponent<CircleCollider2D>()!.enabled = false; break;
            case "ball not simulated": ball.simulated = false; break;
            case "disable ball body": ball.enabled = false; break;
            case "destroy area": area.gameObject.Destroy(); break;
            case "deactivate area": area.gameObject.SetActive(false); break;
            case "disable area collider": area.enabled = false; break;
        }
        _rig.Steps(3);

        Assert.Equal(areaHearsExit ? "exit:ball" : "stay:ball", areaLog[^1]);
        Assert.Equal(ballHearsExit ? "exit:area" : "stay:area", ballLog[^1]);
    }

    [Fact]
    public void CoinThatSwitchesItselfOffAndGoesInItsEnter_IsLeftOnce_AndHearsNothingMore()
    {
        var coin = _rig.Box("coin", Vector2.Zero, new Vector2(40, 40), trigger: true);
        var coinLog = coin.GetComponent<TriggerLog>()!;
        // TriggerLog writes the enter entry before it calls this, so the entry is there although
        // the coin then removes itself in two ways at once. The ball must still get a single exit.
        coinLog.OnEnter = _ =>
        {
            coin.enabled = false;
            coin.gameObject.Destroy();
        };
        var ball = _rig.Ball("ball", new Vector2(-40, 0), velocity: new Vector2(500, 0));

        // At 10 units a step the ball starts left of the coin and ends near x = 60, beyond it, so
        // a second enter or a late stay would show up.
        _rig.Steps(10);

        Assert.Equal(new[] { "enter:ball" }, coinLog.Entries);
        Assert.Equal(new[] { "enter:coin", "exit:coin" }, PhysicsRig.Log(ball));
        Assert.True(coin.gameObject.IsDestroyed);
    }
}
