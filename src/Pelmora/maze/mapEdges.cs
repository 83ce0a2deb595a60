namespace Pelmora.maze;

/// <summary>
/// The edges between anchors that a map's codes give: each cell's inner ways, its link to the cell below and its
/// link to the cell on the right. The maze graph's tables and the maps checker's walk both read them here.
/// </summary>
public static class mapEdges
{
    /// <summary>The codes of a plain-form map, read for the graph; a last piece shorter than a cell is left out.</summary>
    public static cellWays[] cellsOf(string map)
    {
        var cells = new cellWays[map.Length / mapCode.SIZE_ONE_CELL];
        for (int i = 0; i < cells.Length; i++) cells[i] = cellWays.of(map.Substring(i * mapCode.SIZE_ONE_CELL, mapCode.SIZE_ONE_CELL));
        return cells;
    }

    /// <summary>
    /// The anchor that a link joins to anchor <paramref name="a"/>, or −1. A cell open at the bottom is joined to the
    /// top of the cell below, and one open on the right to the left of the next cell in its row; what the cell
    /// across has open does not matter, and nothing is joined off the grid.
    /// </summary>
    private static int across(cellWays[] cells, int col, int a)
    {
        int i = a / 4;
        return (a % 4) switch
        {
            (int)MapGraph.Direction.bottom => cells[i].isOpen(3) && i + col < cells.Length ? 4 * (i + col) + 1 : -1,
            (int)MapGraph.Direction.top => i >= col && cells[i - col].isOpen(3) ? 4 * (i - col) + 3 : -1,
            (int)MapGraph.Direction.rignt => cells[i].isOpen(2) && i % col != col - 1 && i + 1 < cells.Length ? a + 2 : -1,
            _ => i % col != 0 && cells[i - 1].isOpen(2) ? a - 2 : -1,
        };
    }

    /// <summary>
    /// Calls <paramref name="edge"/> for every one-way edge (a link counts as two, one each way) of cells laid
    /// <paramref name="col"/> a row. A link that would leave the grid is left out and told to <paramref name="offGrid"/>.
    /// </summary>
    public static void forEach(cellWays[] cells, int col, Action<int, int> edge, Action<string>? offGrid)
    {
        int n = cells.Length * mapCode.SIZE_ONE_CELL;
        for (int i = 0; i < cells.Length; i++)
        {
            int first = i * mapCode.SIZE_ONE_CELL;
            for (int d0 = 0; d0 < 4; d0++)
                for (int d = 0; d < 4; d++)
                    if (cells[i].way(d0, d)) edge(first + d0, first + d);
            if (cells[i].isOpen(3)) link(first + 3, 4 * (i + col) + 1, "out of range");
            // The last cell has no right neighbour; a cell in the last column would wrap to the next row.
            if (cells[i].isOpen(2)) link(first + 2, first + 4, first + 4 >= n ? "out of range" : "out of row");
        }

        void link(int a, int wanted, string why)
        {
            int b = across(cells, col, a);
            if (b < 0)
            {
                offGrid?.Invoke("Exception: " + why + ":" + a + " " + wanted + " all length:" + n);
                return;
            }
            edge(a, b);
            edge(b, a);
        }
    }

    /// <summary>
    /// Which anchors a walk of one edge or more reaches from any anchor of cell <paramref name="from"/>: what the
    /// graph's all-pairs table says of that cell's rows, without building the table.
    /// </summary>
    public static bool[] reachedFrom(cellWays[] cells, int col, int from)
    {
        int n = cells.Length * mapCode.SIZE_ONE_CELL;
        // A cell's own anchors are walked from at once, but count as reached only when a way leads to them.
        var reached = new bool[n];
        var queued = new bool[n];
        var queue = new int[n];
        int head = 0, tail = 0;
        for (int a = from * 4; a < from * 4 + 4 && a < n; a++)
        {
            queued[a] = true;
            queue[tail++] = a;
        }
        while (head < tail)
        {
            int a = queue[head++], first = a & ~3;
            int inner = (cells[a / 4].ways >> (a % 4 * 4)) & 0xF;
            for (int d = 0; d < 4; d++)
                if ((inner & (1 << d)) != 0) visit(first + d);
            int b = across(cells, col, a);
            if (b >= 0) visit(b);
        }
        return reached;

        void visit(int b)
        {
            reached[b] = true;
            if (queued[b]) return;
            queued[b] = true;
            queue[tail++] = b;
        }
    }
}
