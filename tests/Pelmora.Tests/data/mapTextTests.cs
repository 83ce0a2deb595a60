/*
 * Tests reading a text of fixed-length maps, each followed by a CR LF line end. Callers first pass
 * the text through normalise, then ask countReadable how many maps can be used and map for one of
 * them. Reading stops at the first broken spot, so later maps are lost but earlier ones are kept.
 * The last test follows the same path through a running game.
 */
using Pelmora.data;

namespace Pelmora.Tests.data;

public class mapTextTests
{
    /// <summary>
    /// Each map is filled with its own letter, so one cut at a shifted position would mix letters
    /// or contain a line end and fail the comparison.
    /// </summary>
    private static readonly string A = new('a', mapText.LENGTH), B = new('b', mapText.LENGTH), C = new('c', mapText.LENGTH);

    /// <summary>A maps text, and the maps a reader gets from it in order (none past them).</summary>
    public static TheoryData<string, string, string[]> Texts => new()
    {
        { "empty", "", [] },
        { "exact count", A + "\r\n" + B + "\r\n" + C + "\r\n", [A, B, C] },
        { "no line end after the last", A + "\r\n" + B, [A, B] },
        { "truncated last map", A + "\r\n" + B[..^1], [A] },
        { "only a line end", "\r\n", [] },
        { "a wrong line end shifts the rest", A + "\r\n" + B + "\r" + C + "\r\n", [A, B] },
        { "LF line ends read as CR LF", A + "\n" + B + "\n" + C + "\n", [A, B, C] },
        { "mixed line ends", A + "\r\n" + B + "\n" + C, [A, B, C] },
        { "two wrong characters between maps", A + "xy" + B + "\r\n", [A] },
        { "a line end inside a map", A[..100] + "\r\n" + A[102..] + "\r\n" + B, [] },
        // A map is its own 216 characters: a bad line end after it only loses the maps that follow.
        { "a longer first line", A + "a\r\n" + B + "\r\n", [A] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ReadsWholeMapsUpToTheFirstBrokenLine(string what, string text, string[] maps)
    {
        // This has to come first: the reader steps over two characters after each map, so bare LF
        // ends would shift every later map by one more character. A lone CR isn't repaired, which
        // is why that case stops after B.
        text = mapText.normalise(text);
        Assert.True(maps.Length == mapText.countReadable(text), what);
        for (var i = 0; i < maps.Length; i++) Assert.Equal(maps[i], mapText.map(text, i));
        // The index just past the readable maps and a negative one both give null, so a caller can
        // probe without checking the range.
        Assert.Null(mapText.map(text, maps.Length));
        Assert.Null(mapText.map(text, -1));
    }

    [Fact]
    public void JoinedMaps_ReadBackAsWritten_AndAsLines()
    {
        // join puts a line end after every map, the last included, hence 2 * 218 = 436 characters.
        var text = mapText.join([A, B]);
        Assert.Equal(2 * (216 + 2), text.Length);
        Assert.Equal(2, mapText.countReadable(text));
        Assert.Equal([A, B], mapText.lines(text));
        // Unlike map, lines keeps a blank line as an entry of its own.
        Assert.Equal([A, "", B], mapText.lines(A + "\r\n\r\n" + B));
    }

    [Fact]
    public void AShippedMapsFileSavedWithLfLineEnds_PlaysEveryMap()
    {
        // The callback gets the game's data folder and rewrites the maps file with LF ends before
        // the game loads it.
        using var game = TestGame.Start(dir =>
        {
            var file = Path.Combine(dir, "maps");
            File.WriteAllText(file, File.ReadAllText(file).Replace("\r\n", "\n"));
        });
        // The game runs for half a second before its state is read through
        // GameController.instance.
        game.RunSeconds(0.5);
        var data = Pelmora.shell.GameController.instance!;
        Assert.Null(data.mapsProblem);
        Assert.Equal(240, mapText.countReadable(data.getSettings().allMaps));
        Assert.Equal(240, data.getSettings().getCountMap());
    }
}
