/*
 * Plays a level with a bridge and checks that its two crossing roads stay apart: a dragon on the
 * span does not catch the character walking below, while one on the lower road does. Each test
 * builds its own BridgeLevel; the first two put a paused dragon on the bridge, the last walks the
 * character with a held key and then reloads the maps. Frames must run between an action and its
 * check, because the results appear as the game updates.
 */
using System.Numerics;
using Pelmora.enemies;
using Pelmora.maze;
using Pelmora.maze.bridges;
using Pelmora.Tests.enemies.@catch;

namespace Pelmora.Tests.maze.bridges;

public class BridgeWalkerTests
{
    /// <summary>A still blue dragon (it sends the character to the start) standing on the bridge's middle.</summary>
    private static moveEnemy DragonOnTheBridge(BridgeLevel b)
    {
        var dragon = b.Level.createEnemy(CatchLevel.BLUE)!;
        dragon.setMoveType(moveEnemy.moveType.random);
        dragon.pauseMove(true);
        dragon.transform.position = b.Bridge.transform.position;
        return dragon;
    }

    [Theory]
    [InlineData(false, 0)] // the dragon on the span, the character passing under it
    [InlineData(true, 1)]  // both on the lower road
    public void ACatch_HappensOnlyBetweenWalkersOnTheSameRoad(bool dragonBelow, int catches)
    {
        using var b = new BridgeLevel();
        var caught = new List<catchEnemyPerson.Types>();
        // The event is static and outlives the level, so the handler has to come off in the
        // finally block even when an assertion fails; otherwise catches of later tests would land
        // in this list.
        catchEnemyPerson.OnCatchEnemy += caught.Add;
        try
        {
            var dragon = DragonOnTheBridge(b);
            // Both cases put the dragon at the same point, so the road set here is the only
            // difference between one catch and none.
            dragon.GetComponent<RoadLayer>()!.setRoad(dragonBelow);
            var lower = b.Lower;
            b.StandBefore(lower);
            b.Game.Host.Input.HoldKey(lower.key);
            // Ends at the first catch or once the character is over a cell along the road; without
            // the second condition the case with no catch could not end successfully.
            Assert.True(b.RunUntil(() => caught.Count > 0 || b.Along(lower) > mapArea.CELL));
            Assert.Equal(catches, caught.Count);
        }
        finally
        {
            catchEnemyPerson.OnCatchEnemy -= caught.Add;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragonOnTheLowerRoad_GoesUnderOnTheLowerLayer_AndOneOnTheSpanStaysInSight(bool lowerRoad)
    {
        using var b = new BridgeLevel();
        var dragon = DragonOnTheBridge(b);
        var road = lowerRoad ? b.Lower : b.Upper;
        var look = dragon.GetComponent<View>()!.GetView!.transform;
        var smallest = 1f;
        var below = false;
        // Walked across step by step, as its walk loop carries it along the graph.
        for (var d = -mapArea.CELL; d <= mapArea.CELL; d += 4)
        {
            dragon.transform.position = b.Bridge.transform.position + road.way * d;
            b.Game.RunFrames(1);
            // The lowest scale is kept because the shrinking is over by the end of the walk. It
            // starts at 1, so the span case can match only while the default scale is not above 1.
            smallest = MathF.Min(smallest, look.localScale.X);
            below |= dragon.GetComponent<RoadLayer>()!.isLower;
        }
        b.Game.RunFrames(4);
        Assert.Equal(lowerRoad ? 0f : EnemyScale(dragon), smallest);
        Assert.Equal(lowerRoad, below);
        Assert.Equal(EnemyScale(dragon), look.localScale.X);
        Assert.Equal("normalEnemy", b.Game.World.Physics.LayerToName(dragon.gameObject.layer));
    }

    private static float EnemyScale(moveEnemy dragon) => dragon.GetComponent<scaleObject>()!.getDefaultScale();

    [Fact]
    public void TheBridgesParts_ComeAndGoWithTheTile_AndStartAsAnOpenCrossing()
    {
        using var b = new BridgeLevel(BridgeLevel.Map, BridgeLevel.Crossing);
        var lower = b.Lower;
        b.StandBefore(lower);
        // Walking onto the lower road raises its walls, which gives the check after the reloads
        // something to tell a new bridge from.
        b.Game.Host.Input.HoldKey(lower.key);
        b.Game.RunFrames(20);
        b.Game.Host.Input.ReleaseKey(lower.key);
        Assert.True(Walls(b, "bars"), "the lower road's walls are up");

        b.Game.Reload(1);
        Assert.Empty(b.Bridge.gameObject.GetComponentsInChildren<underBridge>(true));
        Assert.Empty(b.Bridge.gameObject.GetComponentsInChildren<IntersectionCell>(true));

        b.Game.Reload(0);
        Assert.Single(b.Bridge.gameObject.GetComponentsInChildren<underBridge>(true));
        Assert.Equal(2, b.Bridge.gameObject.GetComponentsInChildren<IntersectionCell>(true).Count);
        Assert.False(Walls(b, "bars") || Walls(b, "rails"), "a new bridge has neither road's walls up");
    }

    /// <summary>
    /// Gives false for a child that is not found as well as for one that is switched off.
    /// </summary>
    private static bool Walls(BridgeLevel b, string name) =>
        b.Bridge.border!.transform.Find(name) is { } walls && walls.gameObject.activeSelf;
}
