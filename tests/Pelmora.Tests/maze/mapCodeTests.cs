using Pelmora.maze;

namespace Pelmora.Tests.maze;

public class mapCodeTests
{
    // Each way bit of each side, as the cell code table names them: (from side, digit, the only side it leads to).
    [Theory]
    [InlineData(0, '1', 1)] [InlineData(0, '2', 2)] [InlineData(0, '4', 3)]
    [InlineData(1, '1', 2)] [InlineData(1, '2', 3)] [InlineData(1, '4', 0)]
    [InlineData(2, '1', 3)] [InlineData(2, '2', 0)] [InlineData(2, '4', 1)]
    [InlineData(3, '1', 0)] [InlineData(3, '2', 1)] [InlineData(3, '4', 2)]
    [InlineData(0, '9', 1)]
    public void a_way_bit_leads_to_exactly_one_side(int from, char digit, int to)
    {
        var code = "0000".ToCharArray();
        code[from] = digit;
        for (int d = 0; d < 4; d++)
            Assert.Equal(d == to, MapGraph.canGo(new string(code), from, d));
    }

    [Theory]
    [InlineData("2020", 0, 2, true)]
    [InlineData("2020", 2, 0, true)]
    [InlineData("2000", 0, 2, true)]
    [InlineData("2000", 2, 0, false)]
    [InlineData("1400", 1, 0, true)]
    [InlineData("7777", 3, 3, false)]
    [InlineData("8000", 0, 1, false)] // 8 opens the side but its bits above 2 give no way
    [InlineData("8000", 0, 2, false)]
    [InlineData("d777", 0, 1, false)] // a letter is a dead end inside the cell
    [InlineData("d777", 1, 0, true)]
    [InlineData("0e00", -1, 1, true)] // no side yet: only whether the side is open
    [InlineData("0e00", -1, 0, false)]
    [InlineData("77", 0, 3, false)]   // too short a code opens nothing past its end
    public void canGo_reads_the_side_the_walker_is_at(string code, int d0, int d, bool expected) =>
        Assert.Equal(expected, MapGraph.canGo(code, d0, d));

    [Theory]
    [InlineData('0', false)]
    [InlineData('1', true)]
    [InlineData('8', true)]
    [InlineData('d', true)]
    [InlineData('s', true)]
    [InlineData('-', true)]
    public void only_a_zero_closes_a_side(char side, bool open)
    {
        Assert.Equal(open, mapCode.isSideOpen(side));
        Assert.Equal(open, MapGraph.canGoDirection("000" + side, 3));
    }

    [Fact]
    public void paint_form_keeps_four_of_every_five_characters()
    {
        string paint = string.Concat(Enumerable.Range(0, 54).Select(i => (i % 10) + "020x"));
        string plain = mapCode.getSimpleMap(paint, 9, 6);
        Assert.True(mapCode.isPaintMap(paint, 9, 6));
        Assert.Equal(216, plain.Length);
        Assert.Equal("0020" + "1020", plain[..8]);
        Assert.Equal(paint + "0", mapCode.getSimpleMap(paint + "0", 9, 6));
    }

    [Fact]
    public void a_paint_form_map_is_refused_by_the_graph()
    {
        string paint = string.Concat(Enumerable.Repeat("2020x", 54));
        var (graph, log) = MazeFixtures.build(paint);
        Assert.False(graph.isInitialize());
        Assert.True(log.Contains("paint map"));
    }
}
