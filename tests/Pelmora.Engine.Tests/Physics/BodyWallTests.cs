/*
 * Checks how dynamic bodies are stopped, guided and pushed out by walls. Walls are boxes placed
 * through PhysicsRig and walkers have a half-width of 10, so a face at 90 holds the centre at 80.
 * Most tests give a velocity, run 25 steps (0.5 s) and check both the resting place and what is
 * left of the velocity. The wall must remove only the part of the motion that points into it.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class BodyWallTests
{
    private readonly PhysicsRig _rig = new();

    /// <summary>
    /// The wall is a child of a tile at the origin, so turning the tile swings the wall around the
    /// walker: at 90 degrees its centre moves from (100, 0) to (0, 100).
    /// </summary>
    private BoxCollider2D TileWall(float rotation)
    {
        var tile = _rig.World.CreateObject("tile");
        tile.transform.localRotation = rotation;
        return _rig.Box("wall", new Vector2(100, 0), new Vector2(20, 2000), parent: tile.transform);
    }

    private Rigidbody2D Walker(string shape, Vector2 velocity)
    {
        var body = _rig.Ball("walker", Vector2.Zero, velocity: velocity);
        if (shape == "box")
        {
            // The rig's ball brings a circle, which must be off or both shapes would collide. The
            // 20 by 20 box has the same reach, so the expected stop stays 80.
            body.GetComponent<CircleCollider2D>()!.enabled = false;
            body.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(20, 20);
        }
        return body;
    }

    [Theory]
    [InlineData("circle", 0f, 1, 0)]
    [InlineData("circle", 90f, 0, 1)]
    [InlineData("circle", 180f, -1, 0)]
    [InlineData("circle", 270f, 0, -1)]
    [InlineData("box", 0f, 1, 0)]
    [InlineData("box", 90f, 0, 1)]
    [InlineData("circle", -450f, 0, -1)]
    public void DynamicBody_StopsAtTheWallOfATurnedTile_AndSlidesAlongIt(string shape, float rotation, int wx, int wy)
    {
        // The wall ends up at 90..110 in the direction (wx, wy); the walker heads into it at a slant.
        var into = new Vector2(wx, wy);
        // into turned by a quarter, so the dot products below split the motion into a blocked and
        // a free part.
        var along = new Vector2(-wy, wx);
        TileWall(rotation);
        var walker = Walker(shape, into * 500 + along * 300);

        _rig.Steps(25);

        Assert.Equal(80, Vector2.Dot(walker.position, into), 0.01f);
        // 300 for 0.5 s gives 150 along the wall, as if there were no contact.
        Assert.Equal(150, Vector2.Dot(walker.position, along), 0.01f);
        Assert.Equal(0, Vector2.Dot(walker.velocity, into), 0.001f);
        Assert.Equal(300, Vector2.Dot(walker.velocity, along), 0.001f);
    }

    [Fact]
    public void DynamicBody_SlidesPastTheSeamsOfAWallMadeOfPieces()
    {
        // Ten pieces of height 50 set edge to edge cover y -125..375. The walker starts touching
        // them and passes the seams at 25, 75 and 125, where catching on an edge would stop its
        // climb.
        for (var y = -100; y < 400; y += 50) _rig.Box("piece", new Vector2(100, y), new Vector2(20, 50));
        var walker = _rig.Ball("walker", new Vector2(80, 0));
        walker.gameObject.AddComponent<Steer>().Velocity = new Vector2(200, 300);

        _rig.Steps(25);

        Assert.Equal(80, walker.position.X, 0.01f);
        Assert.Equal(150, walker.position.Y, 0.01f);
        Assert.Equal(new Vector2(0, 300), walker.velocity);
    }

    [Fact]
    public void DynamicBody_InACorner_IsHeldByBothWalls()
    {
        _rig.Box("right", new Vector2(100, 0), new Vector2(20, 400));
        _rig.Box("top", new Vector2(0, 100), new Vector2(400, 20));
        var walker = _rig.Ball("walker", Vector2.Zero, velocity: new Vector2(400, 400));

        _rig.Steps(25);

        Assert.Equal(80, walker.position.X, 0.01f);
        Assert.Equal(80, walker.position.Y, 0.01f);
        Assert.Equal(Vector2.Zero, walker.velocity);
    }

    [Theory]
    [InlineData(2000f, 4f)]
    [InlineData(1500f, 1f)]
    public void FastDynamicBody_DoesNotTunnelThroughAThinWall(float speed, float thickness)
    {
        // At 2000 a step covers 40, so positions checked only at step ends would go 0, 40, 80, 120
        // and skip a wall that spans 98..102.
        _rig.Box("wall", new Vector2(100, 0), new Vector2(thickness, 400));
        var walker = _rig.Ball("walker", Vector2.Zero, velocity: new Vector2(speed, 0));

        _rig.Steps(10);

        Assert.Equal(100 - thickness / 2 - 10, walker.position.X, 0.01f);
    }

    [Fact]
    public void DynamicBody_PlacedIntoAWall_LeavesByTheNearestSide()
    {
        _rig.Box("wall", Vector2.Zero, new Vector2(100, 40));
        var walker = _rig.Ball("walker", new Vector2(30, 5));

        _rig.Steps(1);

        // The centre is 15 from the top face and 20 from the right one, so the way out is up: 20 +
        // 10 = 30, with x kept.
        Assert.Equal(new Vector2(30, 30), walker.position);
    }
}
