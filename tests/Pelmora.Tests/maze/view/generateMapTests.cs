/*
 * Lays out maps through the fixture and checks the 9 by 6 grid of cells that results: their
 * positions, their codes, and what is kept between one layout and the next. Cells stay the same
 * objects across layouts, while their borders come from a pool. The tests therefore lay out
 * several maps in one fixture and compare objects as well as values.
 */
using System.Numerics;
using Pelmora.maze;

namespace Pelmora.Tests.maze.view;

public class generateMapTests
{
    [Fact]
    public void Cells_GoRowByRow_CentredInTheContent_ChildKIsCellK()
    {
        var f = new MapViewFixture();
        var map = MazeFixtures.map((0, "2020"), (10, "0202"), (53, "000s"));
        f.Layout(map);

        Assert.Equal(54, f.Area.mapContent.childCount);
        // Content 11 x 8 cells: one cell of margin on each side before the grid starts.
        for (var k = 0; k < 54; k++)
        {
            var cell = f.Cell(k);
            var (r, c) = (k / 9, k % 9);
            Assert.Equal((k, r, c, map.Substring(k * 4, 4)), (cell.Index, cell.row, cell.col, cell._name));
            // Cell 10 is row 1, column 1, so its middle is at (320, -320): the margin, half a
            // cell, then one whole cell each way.
            Assert.Equal(new Vector2(128 + 64 + 128 * c, -128 - 64 - 128 * r), cell.transform.localPosition);
        }
    }

    [Fact]
    public void Rebuild_KeepsTheCells_AndACodeWithoutTileEndsUnturnedBare()
    {
        var f = new MapViewFixture();
        f.Layout(MazeFixtures.map((4, "0140")));
        var cells = Enumerable.Range(0, 54).Select(f.Cell).ToArray();
        Assert.Equal(90, cells[4].rotation);
        // The cell's rotation counts clockwise and the transform's counter-clockwise, so the signs
        // differ.
        Assert.Equal(-90, cells[4].transform.localRotation);
        Assert.NotNull(cells[4].border);

        f.Layout(MazeFixtures.map((4, "9a9a")));

        // The second layout must fill the same cells again rather than make new ones.
        Assert.Equal(cells, Enumerable.Range(0, 54).Select(f.Cell));
        var bare = cells[4];
        Assert.Equal((0f, 0f), (bare.rotation, bare.transform.localRotation));
        Assert.Null(bare.border);
        Assert.False(bare.img!.enabled);
        Assert.Same(bare.transform, bare.getRespDot());
        Assert.Equal("9a9a", bare._name);
    }

    [Fact]
    public void ShortMap_LogsEachCellItCannotCut_AndBuildsThoseEmpty()
    {
        var f = new MapViewFixture();
        // 198 characters hold 49 whole codes (196) and two left over, so cells 0 to 48 can be cut
        // and the five from 49 to 53 cannot.
        var map = MazeFixtures.map((48, "2020"))[..198];
        f.Layout(map);

        Assert.Equal(5, f.Sink.Entries.Count(e => e.Text == "Crash: length :198 sizeOneCell:4"));
        Assert.Equal("2020", f.Cell(48)._name);
        for (var k = 49; k < 54; k++)
            Assert.Equal(("", false), (f.Cell(k)._name, f.Cell(k).img!.enabled));
    }

    [Fact]
    public void Rebuilds_TakeBordersBackFromThePool_OnceEachKindHasBeenSeen()
    {
        var f = new MapViewFixture();
        var maps = new[] { 0, 1, 2 }.Select(f.Settings.getMap).ToArray();
        var made = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // The first layouts may create borders; the repeat also collects those created because
        // maps follow in another order.
        for (var round = 0; round < 2; round++)
            foreach (var m in maps)
            {
                f.Layout(m);
                made.UnionWith(Borders(f));
            }

        foreach (var m in maps)
        {
            f.Layout(m);
            // The first argument is the superset: no border may be in use that was not seen
            // before.
            Assert.Subset(made, Borders(f));
        }
    }

    /// <summary>
    /// Compares by reference, so a new border is not taken for an old one; cells without a border
    /// are dropped.
    /// </summary>
    private static HashSet<object> Borders(MapViewFixture f) =>
        Enumerable.Range(0, 54).Select(k => f.Cell(k).border).OfType<object>().ToHashSet(ReferenceEqualityComparer.Instance);
}
