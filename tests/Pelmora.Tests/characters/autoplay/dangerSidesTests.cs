using Pelmora.characters.autoplay;
using Dir = Pelmora.maze.MapGraph.Direction;

namespace Pelmora.Tests.characters.autoplay;

public class dangerSidesTests
{
    // The character in the middle of a left-right road at cell 13 (row 1), on its left side.
    public static TheoryData<int, int, string, int, int[], Dir[], Dir[]> Cases => new()
    {
        // The dragon's next anchor is the facing anchor of the cell across the left: left is about to be used.
        { 13, 0, "2020", 12, [12 * 4 + 2], [Dir.left], [] },
        // Across the left soon, then into the character's own right side a few anchors later: left critical, right a warning.
        { 13, 0, "2020", 10, [10 * 4 + 2, 11 * 4, 12 * 4 + 2, 13 * 4 + 2], [Dir.left], [Dir.rignt] },
        // First seen across a side only four anchors ahead: too far to be critical, and not a warning before one is.
        { 13, 0, "2020", 9, [9 * 4 + 2, 10 * 4, 10 * 4 + 2, 11 * 4, 12 * 4 + 2], [], [] },
        // Already in the character's cell, on a side the character can reach.
        { 13, 0, "2020", 13, [], [Dir.rignt], [] },
        // On the left edge of the map (cell 9): the anchor before it (34) is the right side of the row above's last cell.
        { 9, 0, "0020", 8, [8 * 4 + 2], [], [] },
        // In the corner (cell 0): "across the left" would be a negative anchor, taken for the character's own cell.
        { 0, 0, "0000", 1, [0 * 4 + 1, 0 * 4 + 3], [], [] },
        // On the right edge (cell 17): the anchor after it (72) is the left side of the next row's first cell.
        { 17, 2, "2000", 18, [18 * 4], [], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheDangerousSides_AreTheOnesADragonIsAboutToUse_AndOnlyRealNeighboursCount(
        int cell, int side, string code, int enemyCell, int[] path, Dir[] critical, Dir[] warning)
    {
        var gotCritical = new List<Dir>();
        var gotWarning = new List<Dir>();
        var enemySide = enemyCell == cell ? 2 : 0;
        dangerSides.filter(cell, side, code, [new dangerSides.walker(enemyCell, enemySide, path)], gotCritical, gotWarning);
        Assert.Equal(critical, gotCritical);
        Assert.Equal(warning, gotWarning);
    }
}
