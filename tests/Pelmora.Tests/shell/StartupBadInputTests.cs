using Pelmora.data;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.shell;

public class StartupBadInputTests
{
    private static string OneMap(string first) => first + new string('0', 216 - first.Length);

    public static TheoryData<string, string?> UnplayableMapsFiles => new()
    {
        { "missing", null },
        { "empty", "" },
        { "junk", "not a map at all" },
    };

    [Theory]
    [MemberData(nameof(UnplayableMapsFiles))]
    public void AMapsFileWithNoMap_StopsAsDamagedData_AndLeavesTheProgress(string what, string? content)
    {
        using var game = TestGame.Start(dir =>
        {
            var path = Path.Combine(dir, "maps");
            if (content == null) File.Delete(path);
            else File.WriteAllText(path, content);
        });
        game.Store.SetInt("INDEX_MAP_SLOT", 7);

        var e = Assert.Throws<GameDataException>(() => game.RunSeconds(0.5));
        Assert.Contains("maps", e.Message);
        Assert.True(game.Store.GetInt("INDEX_MAP_SLOT") == 7, what);
    }

    public static TheoryData<string, string?, int> MapsFiles => new()
    {
        { "two maps", OneMap("") + "\r\n" + OneMap(""), 2 },
        { "line ends of one character", OneMap("") + "\r" + OneMap("") + "\r" + OneMap(""), 1 },
        { "LF line ends, as another system saves them", OneMap("") + "\n" + OneMap("") + "\n" + OneMap(""), 3 },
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
        var e = Assert.Throws<GameDataException>(() => TestGame.Start(dir =>
        {
            var path = Path.Combine(dir, file);
            if (content == null) File.Delete(path);
            else File.WriteAllText(path, content);
        }));
        Assert.Contains(Path.GetFileName(file), e.Message);
    }
}
