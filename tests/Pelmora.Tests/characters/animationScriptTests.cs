/*
 * Checks the routines of animationScript that fly an object to a goal and send coins to a counter.
 * They are started on the world of a headless host, which then runs for some seconds, after which
 * positions and callback counts are compared. The first step of a routine runs inside
 * StartRoutine, before any further frame, and two of the tests depend on that.
 */
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.characters;

public class animationScriptTests
{
    private readonly HeadlessHost _host = new();
    private World World => _host.World;

    private Transform At(string name, Vector2 position)
    {
        var t = World.CreateObject(name, rect: true).transform;
        t.position = position;
        return t;
    }

    [Fact]
    public void Move_FliesAtItsSpeed_FollowsAMovingGoal_AndLandsExactlyOnIt()
    {
        var target = At("coin", Vector2.Zero);
        var goal = At("counter", new Vector2(300, 0));
        var landed = 0;
        World.StartRoutine(animationScript.move(target, goal, 1, () => landed++)); // 108 units a second

        _host.RunSeconds(1);
        // Compared to the nearest whole unit. 108 of 300 units are covered, so the landing
        // callback must not have run yet.
        Assert.Equal(108, target.position.X, 0);
        Assert.Equal(0, landed);

        // The goal moves while the object is under way. The new distance is about 400 units, some
        // 3.7 seconds at 108 a second, so four seconds are enough.
        goal.position = new Vector2(108, 400);
        _host.RunSeconds(4);
        Assert.Equal(goal.position, target.position);
        Assert.Equal(1, landed);
    }

    [Fact]
    public void Move_ToAGoalCloserThanOneFrame_LandsInThatFrame()
    {
        _host.RunFrames(1);
        var target = At("coin", Vector2.Zero);
        var goal = At("counter", new Vector2(1, 1));
        var landed = false;

        World.StartRoutine(animationScript.move(target, goal, 8, () => landed = true));

        // No frame has run since the start, so the whole distance of about 1.41 units was covered
        // in the first step.
        Assert.True(landed);
        Assert.Equal(goal.position, target.position);
    }

    /// <summary>
    /// The last flight carries the remainder: 12 coins go as 5, 5 and 2.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 5, 5, 2 })]
    [InlineData(5, new[] { 5 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(0, new int[0])]
    public void MoveCoin_SendsFiveAFlight_AndCallsBackOnceAllHaveLanded(int coins, int[] flights)
    {
        var parent = World.CreateObject("window", rect: true).transform;
        var counter = At("counter", new Vector2(1800, 1000));
        var worths = new List<int>();
        var done = 0;

        World.StartRoutine(animationScript.moveCoin(new Vector2(900, 500), counter, parent, coins, 0.2f,
            (coin, worth) => worths.Add(worth), () => done++));
        // With no coins there is no flight to wait for, and the final callback comes within
        // StartRoutine.
        if (coins == 0) Assert.Equal(1, done);
        _host.RunSeconds(5);

        Assert.Equal(flights, worths);
        Assert.Equal(1, done);
        // Landed coins remain children of the parent, lying on the counter; the routine does not
        // remove them.
        Assert.Equal(flights.Length, parent.childCount);
        Assert.All(parent.children, c => Assert.Equal(counter.position, c.position));
    }

    [Fact]
    public void MoveCoin_WithoutACounter_SendsNothing()
    {
        var parent = World.CreateObject("window", rect: true).transform;
        var done = false;

        World.StartRoutine(animationScript.moveCoin(Vector2.Zero, null, parent, 10, 0.2f, null, () => done = true));
        _host.RunSeconds(1);

        // Unlike zero coins, a missing counter means the final callback never comes, so a caller
        // must not wait for it.
        Assert.False(done);
        Assert.Equal(0, parent.childCount);
    }
}
