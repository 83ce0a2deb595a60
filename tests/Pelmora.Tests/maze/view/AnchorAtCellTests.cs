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
        body.velocity = new Vector2(240, 0);

        // Half a second: from the middle of cell 12 to the middle of cell 13.
        f.Host.RunSeconds(0.5);

        var at = walker.lastPos;
        var expected = tracked ? (13, 0, -1) : (-1, -1, -1);
        Assert.Equal(expected, (at.currentIndex, at.currentSide, at.lastIndex));
    }
}
