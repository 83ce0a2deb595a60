using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Physics;

namespace Pelmora.Tests.maze.view;

public class BorderWallTests
{
    private const float RADIUS = 0.2f * TileGeometry.CELL;

    /// <summary>How far from the cell's middle a walker may get: the road's half width less its own radius.</summary>
    private const float REACH = TileGeometry.ROAD_HALF - RADIUS;

    [Theory]
    [InlineData("2020", 0, 1)]   // across a road running left-right
    [InlineData("2020", 0, -1)]
    [InlineData("0202", 1, 0)]   // the same picture turned upright
    [InlineData("0202", -1, 0)]
    [InlineData("e000", 1, 0)]   // into the end of a dead end
    public void AWalkerDrivenIntoAWall_StopsAtTheRoadsEdge(string code, float dx, float dy)
    {
        var (f, body) = WalkerOn(code, new Vector2(dx, dy) * 400);
        var start = body.position;
        f.Host.RunSeconds(1);

        var moved = body.position - start;
        Assert.InRange(Vector2.Dot(moved, new Vector2(dx, dy)), REACH - 1, REACH + 0.5f);
        Assert.True(body.velocity.Length() < 1, $"still pushing at {body.velocity}");
    }

    [Theory]
    [InlineData("2020", 1, 0)]
    [InlineData("0202", 0, -1)]
    public void AWalkerAlongTheRoad_PassesThrough(string code, float dx, float dy)
    {
        var (f, body) = WalkerOn(code, new Vector2(dx, dy) * 400);
        var start = body.position;
        f.Host.RunSeconds(0.5);

        Assert.True(Vector2.Dot(body.position - start, new Vector2(dx, dy)) > TileGeometry.CELL, $"stopped at {body.position - start}");
    }

    // Cell 13 in the middle of the map, its neighbours left and right (or above and below) joined to it.
    private static (MapViewFixture, Rigidbody2D) WalkerOn(string code, Vector2 velocity)
    {
        var f = new MapViewFixture();
        var next = code == "0202" ? "0202" : "2020";
        f.Layout(MazeFixtures.map((12, next), (13, code), (14, next), (4, next), (22, next)));
        var walker = f.World.CreateObject("walker");
        walker.tag = "Player";
        walker.transform.position = f.Cell(13).transform.position;
        var body = walker.AddComponent<Rigidbody2D>();
        walker.AddComponent<CircleCollider2D>().radius = RADIUS;
        body.velocity = velocity;
        return (f, body);
    }
}
