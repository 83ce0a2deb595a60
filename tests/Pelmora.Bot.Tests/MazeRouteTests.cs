using Pelmora.Bot;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.Bot.Tests;

public class MazeRouteTests
{
    // Three cells in a row joined left to right, a closed cell, and a fifth cell with no road at all.
    private static MapGraph Graph(string cells)
    {
        var graph = new MapGraph(new Log(new MemoryLogSink()), new ManualClock());
        graph.createMatrix(cells, cells.Length / 4, 1);
        return graph;
    }

    private const string Row = "0020" + "2020" + "2000" + "0000" + "0000";

    [Theory]
    [InlineData(0, 2, new[] { 0, 1, 2 })]
    [InlineData(2, 0, new[] { 2, 1, 0 })]
    [InlineData(1, 1, new[] { 1 })]
    [InlineData(0, 4, new int[0])]
    public void Cells_FollowTheRoad_OrAreEmptyWhenNoneJoins(int from, int to, int[] expected) =>
        Assert.Equal(expected, MazeRoute.Cells(Graph(Row), from, to));

    [Fact]
    public void Neighbours_AreTheCellsARoadJoins()
    {
        var graph = Graph(Row);
        Assert.Equal(new[] { 0, 2 }, MazeRoute.Neighbours(graph, 1).Order());
        Assert.Empty(MazeRoute.Neighbours(graph, 4));
    }
}
