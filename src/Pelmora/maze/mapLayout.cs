/*
 * Stores each joint between two neighbours once, so both cells read the same value for their
 * shared side, and writes the result as plain map text. Sides are 0 left, 1 top, 2 right, 3
 * bottom, and cells run row by row. toMap reads links, places and bridges but not road, so a bare
 * cell comes out closed only because nothing was linked to it.
 */
namespace Pelmora.maze;

/// <summary>A map being generated: which cells carry road, which neighbours are joined, and the places.</summary>
internal sealed class mapLayout
{
    public const int COLS = mapCode.COL_MAP;
    public const int ROWS = mapCode.ROW_MAP;
    public const int CELLS = COLS * ROWS;

    public readonly bool[] road = new bool[CELLS];
    /// <summary>
    /// Entry i joins cell i to i + 1, and in downLink to i + COLS; setLink throws at the grid's
    /// edge instead of setting an entry there.
    /// </summary>
    public readonly bool[] rightLink = new bool[CELLS];
    public readonly bool[] downLink = new bool[CELLS];
    public readonly bool[] bridge = new bool[CELLS];
    public readonly char[] place = new char[CELLS];

    /// <summary>The neighbour across a side, or −1 off the grid.</summary>
    public static int across(int cell, int side) => side switch
    {
        0 => cell % COLS == 0 ? -1 : cell - 1,
        1 => cell < COLS ? -1 : cell - COLS,
        2 => cell % COLS == COLS - 1 ? -1 : cell + 1,
        _ => cell >= CELLS - COLS ? -1 : cell + COLS,
    };

    public bool isOpen(int cell, int side) => side switch
    {
        0 => cell % COLS != 0 && rightLink[cell - 1],
        1 => cell >= COLS && downLink[cell - COLS],
        2 => rightLink[cell],
        _ => downLink[cell],
    };

    public void setLink(int cell, int side, bool open)
    {
        int other = across(cell, side);
        if (other < 0) throw new ArgumentOutOfRangeException(nameof(side), "no neighbour across this side");
        switch (side)
        {
            case 0: rightLink[other] = open; break;
            case 1: downLink[other] = open; break;
            case 2: rightLink[cell] = open; break;
            default: downLink[cell] = open; break;
        }
    }

    public int degree(int cell)
    {
        int d = 0;
        for (int s = 0; s < 4; s++)
            if (isOpen(cell, s)) d++;
        return d;
    }

    /// <summary>Sides where a new road could join a road neighbour.</summary>
    public IEnumerable<int> freeSides(int cell)
    {
        for (int s = 0; s < 4; s++)
        {
            int other = across(cell, s);
            if (other >= 0 && road[other] && !isOpen(cell, s)) yield return s;
        }
    }

    public string toMap()
    {
        var text = new char[CELLS * 4];
        for (int i = 0; i < CELLS; i++) writeCode(i, text.AsSpan(i * 4, 4));
        return new string(text);
    }

    private void writeCode(int cell, Span<char> code)
    {
        for (int s = 0; s < 4; s++)
        {
            // The order matters: a closed side stays '0' whatever the cell holds, and a place
            // letter wins over a bridge. A bridge's '2' is bit 1 alone, straight across.
            if (!isOpen(cell, s)) code[s] = '0';
            else if (place[cell] != '\0') code[s] = place[cell];
            else if (bridge[cell]) code[s] = '2';
            else code[s] = (char)('0' + waysToOthers(cell, s));
        }
    }

    // Every open side leads to every other open side: roads are two-way and junctions full.
    private int waysToOthers(int cell, int side)
    {
        // With sides 0, 2 and 3 open, side 0 gets 2 + 4 = 6. A lone open side gets 0, which reads
        // as closed, so a dead end needs its place letter before toMap.
        int bits = 0;
        for (int t = 0; t < 4; t++)
            if (t != side && isOpen(cell, t)) bits |= 1 << ((t - side + 4) % 4 - 1);
        return bits;
    }
}
