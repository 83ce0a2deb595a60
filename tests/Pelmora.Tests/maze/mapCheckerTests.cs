/*
 * Checks the map checker against one small good map, against copies of it with a single damage
 * each, and against the shipped and generated maps. The good map is drawn as a mapLayout and
 * turned into text by toMap; damage is done either to the layout before that or to the text after
 * it. Faults are compared by their wording, which carries the map number and the cell. The last
 * tests check that both ways of reading the settings agree and that bad settings are refused.
 */
using Pelmora.data;
using Pelmora.maze;

namespace Pelmora.Tests.maze;

public class mapCheckerTests
{
    private static readonly mapChecker Checker = MazeFixtures.shippedSettings().checker();

    /// <summary>
    /// Top row: start, seven road cells, finish. Chests hang below cells 1 to 3, dead ends below 5 and 6.
    /// </summary>
    private static mapLayout valid()
    {
        var layout = new mapLayout();
        for (int i = 0; i < 9; i++) layout.road[i] = true;
        // Side 2 is the right side and side 3 the bottom one. Eight links join the nine cells of
        // the row.
        for (int i = 0; i < 8; i++) layout.setLink(i, 2, true);
        // A row has nine columns, so adding 9 gives the cell below: 1 leads to 10 and 6 to 15.
        foreach (int top in new[] { 1, 2, 3, 5, 6 })
        {
            layout.road[top + 9] = true;
            layout.setLink(top, 3, true);
        }
        layout.place[0] = 's';
        layout.place[8] = 'f';
        layout.place[10] = layout.place[11] = layout.place[12] = 'd';
        layout.place[14] = layout.place[15] = 'e';
        return layout;
    }

    /// <summary>
    /// Moves a needed place out of reach without changing how many there are. For island('d', 10),
    /// chest 10 becomes a dead end and cell 22 a chest, so there are still three chests and the
    /// fault is that one cannot be reached.
    /// </summary>
    private static string island(char place, int cell)
    {
        var layout = valid();
        layout.place[cell] = 'e';
        // A pocket of two place cells under an empty cell: joined to each other, to nothing else.
        layout.road[22] = layout.road[31] = true;
        layout.setLink(22, 3, true);
        layout.place[22] = place;
        layout.place[31] = 'e';
        return layout.toMap();
    }

    /// <summary>
    /// Each cell takes four characters, so cell 4 is replaced at positions 16 to 19.
    /// </summary>
    private static string withCell(string map, int cell, string code) =>
        map[..(cell * 4)] + code + map[(cell * 4 + 4)..];

    public static TheoryData<string, string> Damaged()
    {
        string good = valid().toMap();
        var layout = valid();
        // Cell 14 was a dead end, so this also leaves only one of those; one damage may give
        // several faults.
        layout.place[14] = 's';
        var twoStarts = layout.toMap();
        layout = valid();
        layout.place[8] = 'e';
        var noFinish = layout.toMap();
        layout = valid();
        layout.place[12] = 'e';
        var twoChests = layout.toMap();
        layout = valid();
        // Adds cells 13 and 16 under the row, so that cells 10 to 16 are all there to become seven
        // chests.
        foreach (int top in new[] { 4, 7 })
        {
            layout.road[top + 9] = true;
            layout.setLink(top, 3, true);
        }
        foreach (int cell in new[] { 13, 14, 15, 16 }) layout.place[cell] = 'd';
        var sevenChests = layout.toMap();
        layout = valid();
        // The link, the road and the letter all go, so that cell 15 is truly empty and 14 is the
        // only dead end left.
        layout.setLink(6, 3, false);
        layout.road[15] = false;
        layout.place[15] = '\0';
        var oneDeadEnd = layout.toMap();

        // The characters of a code stand for left, top, right and bottom. "2000" leads from left
        // to right with nothing leading back, and "0e00" in cell 13 opens its top towards cell 4,
        // whose bottom is closed.
        return new TheoryData<string, string>
        {
            { twoStarts, "2 start cells" },
            { noFinish, "0 finish cells" },
            { twoChests, "2 chest places" },
            { sevenChests, "7 chest places" },
            { oneDeadEnd, "1 dead ends" },
            { withCell(good, 4, "2000"), "cell 4 (col 4, row 0): one-way road from left to right" },
            { withCell(good, 26, "00e0"), "cell 26 (col 8, row 2): right side open in the last column" },
            { withCell(good, 49, "000e"), "cell 49 (col 4, row 5): bottom side open in the last row" },
            { withCell(good, 14, "0x00"), "cell 14 (col 5, row 1): code \"0x00\" is drawn by no tile group" },
            { withCell(good, 13, "0e00"), "cell 4 (col 4, row 0): bottom side does not meet the top side of cell 13" },
            { island('d', 10), "cell 22 (col 4, row 2): chest cannot be reached from the start" },
            { island('f', 8), "start (cell 0) and finish (cell 22) are not joined" },
            { good[..215], "length 215, a map has 216 characters" },
        };
    }

    [Fact]
    public void the_fixture_is_a_good_map() => Assert.Empty(Checker.checkMap(0, valid().toMap()));

    /// <summary>
    /// The expected text is only the start of a fault, and other faults may stand beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void a_damaged_map_names_its_fault(string map, string fault) =>
        Assert.Contains(Checker.checkMap(7, map), f => f.ToString().StartsWith("map 7: " + fault, StringComparison.Ordinal));

    [Fact]
    public void file_faults_carry_the_map_number()
    {
        string good = valid().toMap();
        // The second map ends in a bare CR. The text is then 218 + 217 + 218 = 653 characters, one
        // short of three full records of 218, which agrees with the count of 2 maps.
        var faults = Checker.checkFile(good + "\r\n" + good + "\r" + good + "\r\n").Select(f => f.ToString()).ToList();
        Assert.Contains("map 1: line end is not CR LF; every map after it would be cut wrongly", faults);
        Assert.Contains("file: 2 maps, the settings count 240", faults);
    }

    [Fact]
    public void the_shipped_maps_pass()
    {
        string text = File.ReadAllText(MazeFixtures.assetPath("maps"));
        Assert.Empty(Checker.checkFile(text));
        // Keeps the test from passing on a file that holds hardly any maps.
        Assert.True(MazeFixtures.shippedMaps().Count >= 200);
    }

    [Fact]
    public void the_generator_repeats_itself_for_a_seed_and_its_maps_pass()
    {
        // The same seed must give the same list and the next seed another; the 40 maps must also
        // differ among themselves.
        var maps = new mapGenerator(77).generate(40);
        Assert.Equal(maps, new mapGenerator(77).generate(40));
        Assert.NotEqual(maps, new mapGenerator(78).generate(40));
        Assert.Equal(40, maps.Distinct().Count());
        Assert.All(maps, m => Assert.Empty(Checker.checkMap(0, m)));
    }

    [Fact]
    public void the_games_catalogue_gives_the_checker_what_the_settings_text_gives()
    {
        var fromText = MazeFixtures.shippedSettings();
        var fromGame = mapCheckSettings.of(scriptableSettings.FromJson(File.ReadAllText(MazeFixtures.assetPath("settings.json")), "settings.json"));
        // Sorted on both sides, since only the set of codes matters and not its order.
        Assert.Equal(fromText.drawnCodes.Order(), fromGame.drawnCodes.Order());
        Assert.Equal(fromText.keys.personPos, fromGame.keys.personPos);
        Assert.Equal((fromText.keys.finish, fromText.keys._chestPlace, fromText.keys.deadEndPlace, fromText.countMap),
            (fromGame.keys.finish, fromGame.keys._chestPlace, fromGame.keys.deadEndPlace, fromGame.countMap));
    }

    /// <summary>
    /// Text that is not JSON must also end in InvalidDataException, so an exception of the JSON
    /// reader may not come through as it is.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"colMap\":8,\"rowMap\":6}")]
    [InlineData("{\"colMap\":9,\"rowMap\":6,\"countMap\":1,\"placesKey\":{\"personPos\":[\"s\"],\"finish\":\"\"},\"tileDictionary\":[]}")]
    [InlineData("not json")]
    public void bad_settings_are_refused_with_a_reason(string json) =>
        Assert.StartsWith("bad settings", Assert.Throws<InvalidDataException>(() => mapCheckSettings.parse(json)).Message);
}
