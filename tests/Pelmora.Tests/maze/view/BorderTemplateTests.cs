using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Physics;
using Pelmora.maze;

namespace Pelmora.Tests.maze.view;

public class BorderTemplateTests
{
    public static TheoryData<string> Codes => new() { "2020", "1400", "3560", "7777", "2222", "e000", "s000", "f000", "d000", "0000" };

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryTile_HasAPlacingPoint_AndOnlyTheStartHasTheCharactersPoint(string code)
    {
        var f = new MapViewFixture();
        f.Layout(MazeFixtures.map((10, code)));
        var cell = f.Cell(10);

        Assert.NotNull(cell.resp);
        Assert.NotSame(cell.transform, cell.getRespDot());
        Assert.Equal(code[0] == 's', cell.existPersResp());
        // The walls, that is; a bridge also has its areas (its span and its roads' entries).
        var walls = cell.border!.GetComponentsInChildren<BoxCollider2D>().Where(b => !b.isTrigger).ToList();
        Assert.Equal(code == "0000", walls.Count == 0);
        Assert.All(walls, w => Assert.Equal(f.World.Physics.NameToLayer("borders"), w.gameObject.layer));
        Assert.Equal(code == "2222", cell.border.GetComponentsInChildren<BoxCollider2D>().Any(b => b.isTrigger));
    }

    [Fact]
    public void PointsTurnWithTheCell_Clockwise()
    {
        var f = new MapViewFixture();
        // The start drawn open to the top: its unturned form opens to the left, turned 90 degrees clockwise.
        f.Layout(MazeFixtures.map((10, "0s00")));
        var cell = f.Cell(10);

        var offset = cell.getPersResp()!.position - cell.transform.position;
        Assert.Equal(90, cell.rotation);
        Assert.True(Vector2.Distance(new Vector2(0, -BorderTemplates.PersPoint.X), offset) < 0.01f, $"at {offset}");
    }

    /// <summary>The walls of each border must fit the sides its catalogue codes open, at every rotation.</summary>
    [Fact]
    public void BorderWalls_CloseExactlyTheSidesTheCatalogueCodesLeaveShut()
    {
        var f = new MapViewFixture();
        foreach (var group in f.Settings.tileDictionary)
        {
            var shape = TileShape.Of(group.borderTemplate["border/".Length..]);
            Assert.NotNull(shape);
            for (var turn = 0; turn < 4; turn++)
                foreach (var code in group.namesAt(turn))
                    for (var side = 0; side < 4; side++)
                    {
                        // Turning clockwise by one quarter moves the picture's left side to the top.
                        var drawnSide = (side - turn + 4) % 4;
                        Assert.True(mapCode.isSideOpen(code[side]) == shape.isOpen(drawnSide),
                            $"{group.borderTemplate} {code} at {turn * 90} degrees, side {side}");
                    }
        }
    }
}
