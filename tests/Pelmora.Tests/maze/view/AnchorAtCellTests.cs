/*
 * Drives a physics body over the cells of a laid-out map and reads back from the walker's lastPos
 * which cell it is held to be in. Each test lays out its cells, puts a walker with a body and a
 * circle collider on one of them, sets a velocity and runs the headless host. The collider and tag
 * must be there before time runs, as the outcome depends on both.
 */
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Physics;

namespace Pelmora.Tests.maze.view;

public class AnchorAtCellTests
{
    private sealed class Walker : BaseMove { }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("enemy", true)]
    [InlineData("Untagged", false)]
    public void AWalkerCrossingIntoTheNextCell_IsAtItsLeftSide_AndHasLeftTheLastOne(string tag, bool tracked)
    {
        var f = new MapViewFixture();
        f.Layout(MazeFixtures.map((12, "2020"), (13, "2020"), (14, "2020")));
        var go = f.World.CreateObject("walker");
        go.tag = tag;
        go.transform.position = f.Cell(12).transform.position;
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().radius = 25;
        var walker = go.AddComponent<Walker>();
        // 240 units a second for half a second is 120: well past the shared edge at 64, just short
        // of the next middle at 128.
        body.velocity = new Vector2(240, 0);

        // Half a second: from the middle of cell 12 to the middle of cell 13.
        f.Host.RunSeconds(0.5);

        var at = walker.lastPos;
        var expected = tracked ? (13, 0, -1) : (-1, -1, -1);
        Assert.Equal(expected, (at.currentIndex, at.currentSide, at.lastIndex));
    }

    [Fact]
    public void ACellWithoutRoad_IsNeverAWalkersPlace_EvenWhenItsAreaTouchesTheWalker()
    {
        var f = new MapViewFixture();
        f.Layout(MazeFixtures.map((12, "0000"), (13, "2020"), (14, "2020")));
        var go = f.World.CreateObject("walker");
        go.tag = "enemy";
        // On the road of cell 13, walking slowly towards the wall cell 12 and stopping short of it, near enough
        // that its body reaches into 12's area.
        var road = f.Cell(13).transform.position;
        var toWall = f.Cell(12).transform.position - road;
        go.transform.position = road + toWall * 0.2f;
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().radius = 25;
        var walker = go.AddComponent<Walker>();
        f.Host.RunFrames(2);
        // The walker starts 25.6 from the middle of cell 13 and moves another 25.6, ending at
        // 51.2. The edge is at 64, so its centre stays in 13 while its radius of 25 reaches about
        // 12 units into cell 12.
        body.velocity = toWall * 0.4f;
        f.Host.RunSeconds(0.5);
        body.velocity = Vector2.Zero;
        f.Host.RunFrames(2);

        Assert.Equal(13, walker.lastPos.currentIndex);
    }
}
