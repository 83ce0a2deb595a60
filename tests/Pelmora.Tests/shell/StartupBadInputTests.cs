/*
 * Feeds damaged or unusual data files to a starting game and checks whether it stops or carries
 * on. TestGame.Start takes a callback that edits the data folder before the game reads it, and the
 * cases come from tables of file contents. Faults in settings or language files are thrown by
 * Start itself, while faults in the maps, or in the settings their check uses, are thrown once the
 * game runs. Where the start is refused, stored progress must survive; where the maps file is
 * merely short, the menu opens with a message.
 */
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;
using Pelmora.shell;
using Pelmora.Tests.maze;
using Pelmora.Tests.maze.level;
using Pelmora.windows;

namespace Pelmora.Tests.shell;

public class StartupBadInputTests
{
    private static string Good => MazeFixtures.shippedMaps()[0];

    /// <summary>
    /// A cell is four characters, so cell n starts at n * 4: cell 3 replaces characters 12 to 15. A
    /// code must be four characters long, or the cells after it shift. The changes are applied in
    /// turn, each to the result of the one before.
    /// </summary>
    private static string withCells(string map, params (int cell, string code)[] cells)
    {
        foreach (var (cell, code) in cells) map = map[..(cell * 4)] + code + map[(cell * 4 + 4)..];
        return map;
    }

    /// <summary>The shipped maps with map <paramref name="index"/> swapped for <paramref name="map"/>.</summary>
    private static string shippedWith(int index, string map)
    {
        var maps = MazeFixtures.shippedMaps();
        maps[index] = map;
        return mapText.join(maps);
    }

    /// <summary>
    /// Each row holds a label, the file's content and a part of the expected message. A null
    /// content means that the file is deleted, while an empty string leaves a file with nothing in
    /// it.
    /// </summary>
    public static TheoryData<string, string?, string> UnplayableMapsFiles => new()
    {
        { "missing", null, "holds no readable map" },
        { "empty", "", "holds no readable map" },
        { "junk", "not a map at all", "holds no readable map" },
        { "a map with no start", shippedWith(3, withCells(LevelMaps.SixChestsOnRoads, (0, "00e0"))), "map 3: 0 start cells, a map has one" },
        {
            "a map with a bad character", shippedWith(120, withCells(LevelMaps.SixChestsOnRoads, (3, "60*5"))),
            "map 120: cell 3 (col 3, row 0): code \"60*5\" is drawn by no tile group"
        },
        {
            "a map with no road to the finish",
            // The gate stands in a pocket of its own with a dead end; the old gate's cell is a dead end now.
            shippedWith(239, withCells(LevelMaps.SixChestsOnRoads, (8, "e000"), (45, "00f0"), (46, "e000"))),
            "map 239: start (cell 0) and finish (cell 45) are not joined"
        },
    };

    [Theory]
    [MemberData(nameof(UnplayableMapsFiles))]
    public void ADamagedMapsFile_StopsAsDamagedData_NamingTheFault_AndLeavesTheProgress(string what, string? content, string said)
    {
        var folder = Directory.CreateTempSubdirectory("pelmora-prefs-").FullName;
        try
        {
            // The game is disposed when this call returns, so the folder is deleted only after the
            // game has finished with it.
            stopsAndLeaves(Path.Combine(folder, "prefs.json"), what, content, said);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void stopsAndLeaves(string prefs, string what, string? content, string said)
    {
        var stored = new FilePreferenceStore(prefs, new Log(), new ManualClock());
        // Progress is saved through one store and its bytes are kept. The game then gets a second
        // store on the same path, so it starts from what is on disk, as a later run would.
        stored.SetInt(scriptableSaves.INDEX_MAP_SLOT, 7);
        stored.SetInt(scriptableSaves.CURR_STEP_SLOT, 1234);
        stored.Save();
        var before = File.ReadAllBytes(prefs);
        var store = new FilePreferenceStore(prefs, new Log(), new ManualClock());
        using var game = TestGame.Start(dir =>
        {
            var path = Path.Combine(dir, "maps");
            if (content == null) File.Delete(path);
            else File.WriteAllText(path, content);
        }, store, dailyGiftDue: true);

        // Start has already returned by now: the maps are read while the game runs, so the fault
        // comes out of RunSeconds.
        var e = Assert.Throws<GameDataException>(() => game.RunSeconds(0.5));
        Assert.Contains("maps", e.Message);
        Assert.Contains(said, e.Message);
        Assert.DoesNotContain('\n', e.Message);
        // The host's way out of a stopped start: the game's quit, then the store's last save.
        GameStartup.Quit(game.World);
        store.Save();
        // The label is passed as the failure text, so a failing row can be told from the others.
        Assert.True(game.Store.GetInt("INDEX_MAP_SLOT") == 7, what);
        // The last save may rewrite the file, but its text must equal what stood there before the
        // refused start.
        Assert.Equal(System.Text.Encoding.UTF8.GetString(before), File.ReadAllText(prefs));
    }

    [Fact]
    public void ADamagedMap_IsNumberedAndNamedAsMapToolNamesIt()
    {
        // Map 57 gets two faults, a lost start cell and an unknown code. The message has to quote
        // the first in the checker's own words and give the number of the others, which is the
        // fault count less one.
        var text = shippedWith(57, withCells(LevelMaps.SixChestsOnRoads, (0, "00e0"), (3, "60*5")));
        using var game = TestGame.Start(dir => File.WriteAllText(Path.Combine(dir, "maps"), text));

        var e = Assert.Throws<GameDataException>(() => game.RunSeconds(0.5));
        var faults = MazeFixtures.shippedSettings().checker().checkFile(text);
        Assert.StartsWith("map 57: ", faults[0].ToString());
        Assert.EndsWith($"maps: {faults[0]} ({faults.Count - 1} more faults in the file)", e.Message);
    }

    [Fact]
    public void PlaceKeysTheMapsCheckCannotUse_StopAsDamagedData_NamingTheSettings()
    {
        using var game = TestGame.Start(dir =>
        {
            var path = Path.Combine(dir, scriptableSettings.FILE_NAME);
            // The replacement works on the exact text of the setting. If that text were not found,
            // the file would stay good, nothing would be thrown and the test would fail.
            File.WriteAllText(path, File.ReadAllText(path).Replace("\"finish\": \"f\"", "\"finish\": \"\"", StringComparison.Ordinal));
        });

        var e = Assert.Throws<GameDataException>(() => game.RunSeconds(0.5));
        Assert.StartsWith("settings.json: bad settings: placesKey needs non-empty", e.Message);
    }

    /// <summary>
    /// The number is how many maps the game must find. CR LF and a lone LF both separate maps, but
    /// a lone CR does not, so three maps joined by CR count as one.
    /// </summary>
    public static TheoryData<string, string?, int> MapsFiles => new()
    {
        { "two maps", Good + "\r\n" + Good, 2 },
        { "line ends of one character", Good + "\r" + Good + "\r" + Good, 1 },
        { "LF line ends, as another system saves them", Good + "\n" + Good + "\n" + Good, 3 },
    };

    [Theory]
    [MemberData(nameof(MapsFiles))]
    public void BadMapsFile_StillOpensTheMenu_WithAMessage_AndPlaysWhatItHolds(string what, string? content, int playable)
    {
        using var game = TestGame.Start(dir =>
        {
            var path = Path.Combine(dir, "maps");
            if (content == null) File.Delete(path);
            else File.WriteAllText(path, content);
        });
        // Slot 7 lies beyond the one to three maps in these files. It is set before the run reads
        // them, and must still be 7 afterwards: a short file may not reset the player's place.
        game.Store.SetInt("INDEX_MAP_SLOT", 7);
        game.RunSeconds(0.5);

        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        Assert.Equal(playable, GameController.instance!.getSettings().getCountMap());
        Assert.NotNull(game.World.Objects.FindFirst<messageController>());
        Assert.True(game.Sink.Contains("Maps file"), what);
        Assert.Equal(7, game.Store.GetInt("INDEX_MAP_SLOT"));
    }

    [Theory]
    [InlineData("settings.json", null)]
    [InlineData("settings.json", "{\"colMap\": 9,")]
    [InlineData("lang/en.json", null)]
    [InlineData("lang/ru.json", "[1, 2")]
    public void MissingOrDamagedData_StopsWithAMessageNamingTheFile(string file, string? content)
    {
        // Here the exception must come from Start itself, with no frame run. Only the file name is
        // looked for, so for lang/en.json the message needs to hold en.json.
        var e = Assert.Throws<GameDataException>(() => TestGame.Start(dir =>
        {
            var path = Path.Combine(dir, file);
            if (content == null) File.Delete(path);
            else File.WriteAllText(path, content);
        }));
        Assert.Contains(Path.GetFileName(file), e.Message);
    }
}
