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
        if (areaBody is { } type) area.gameObject.AddComponent<Rigidbody2D>().bodyType = type;
        var ball = _rig.Ball("ball", new Vector2(-100, 0), type: RigidbodyType2D.Kinematic, velocity: new Vector2(1000, 0));

        _rig.Steps(12);

        Assert.Equal(new[] { "enter:ball", "stay:ball*4", "exit:ball" }, PhysicsRig.Folded(area));
        Assert.Equal(new[] { "enter:area", "stay:area*4", "exit:area" }, PhysicsRig.Folded(ball));
    }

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
        var (areaLog, ballLog) = (PhysicsRig.Log(area), PhysicsRig.Log(ball));
        _rig.Steps(2);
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
    public void ColliderSwitchedOffAndOnBetweenSteps_GivesExitThenEnter()
    {
        var area = _rig.Box("area", Vector2.Zero, new Vector2(100, 100), trigger: true);
        _rig.Ball("ball", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        _rig.Steps(1);

        area.enabled = false;
        area.enabled = true;
        _rig.Steps(1);

        Assert.Equal(new[] { "enter:ball", "exit:ball", "enter:ball" }, PhysicsRig.Log(area));
    }

    [Fact]
    public void CoinThatSwitchesItselfOffAndGoesInItsEnter_IsLeftOnce_AndHearsNothingMore()
    {
        var coin = _rig.Box("coin", Vector2.Zero, new Vector2(40, 40), trigger: true);
        var coinLog = coin.GetComponent<TriggerLog>()!;
        coinLog.OnEnter = _ =>
        {
            coin.enabled = false;
            coin.gameObject.Destroy();
        };
        var ball = _rig.Ball("ball", new Vector2(-40, 0), velocity: new Vector2(500, 0));

        _rig.Steps(10);

        Assert.Equal(new[] { "enter:ball" }, coinLog.Entries);
        Assert.Equal(new[] { "enter:coin", "exit:coin" }, PhysicsRig.Log(ball));
        Assert.True(coin.gameObject.IsDestroyed);
    }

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
        var trigger = setup.Contains("area") || setup.StartsWith("static");
        var target = _rig.Box("target", Vector2.Zero, new Vector2(100, 100), trigger: trigger);
        TriggerLog probe = target.GetComponent<TriggerLog>() ?? target.gameObject.AddComponent<TriggerLog>();
        switch (setup)
        {
            case "static trigger over static wall":
                _rig.Box("wall", Vector2.Zero, new Vector2(20, 20));
                break;
            case "static-body trigger over static wall":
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
        ball.GetComponent<CircleCollider2D>()!.enabled = false;
        var part = _rig.World.CreateObject("shape", ball.transform);
        part.AddComponent<TriggerLog>();
        part.AddComponent<CircleCollider2D>().radius = 10;

        _rig.Steps(1);

        Assert.Equal(new[] { "enter:shape" }, PhysicsRig.Log(area));
        Assert.Equal(new[] { "enter:area" }, PhysicsRig.Log(ball));
        Assert.Equal(new[] { "enter:area" }, part.GetComponent<TriggerLog>()!.Entries);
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
        _rig.Host.RunSeconds(0.1);
        Assert.Equal("enter:ball", Assert.Single(PhysicsRig.Log(area), e => e.StartsWith("enter")));
    }
}
