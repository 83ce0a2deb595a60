/*
 * Starts the game directly in the game scene with a chosen map and style and checks what the level
 * laid out. Open runs the game for a second, and only then do Level and Cells have something to
 * read, since both go through the level's static instance. A null map or style leaves that choice
 * to the game.
 */
using Pelmora.maze.templates;
using Pelmora.data;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Input;
using Pelmora.Engine.UI;
using Pelmora.maze;
using Pelmora.shell;

namespace Pelmora.Tests.maze.view;

public class GameSceneTests
{
    private static TestGame Open(int? map, int? style)
    {
        var game = TestGame.Start(options: new StartupOptions
        {
            Language = "en", SceneName = AppSettings.scene.gameScene, Map = map, Style = style, Maker = true,
        });
        MapContent.Register(game.World);
        game.RunSeconds(1);
        Assert.Equal(AppSettings.scene.gameScene, game.SceneName);
        return game;
    }

    private static Pelmora.maze.level.GameSceneController Level() => Pelmora.maze.level.GameSceneController.instance()!;

    private static List<cellMapInfo> Cells() => Level().mapContent.gameObject.GetComponentsInChildren<cellMapInfo>();

    [Fact]
    public void TheAskedMapAndStyle_AreLaidOut_BesideTheWayHome_AndTheKeysStepOn()
    {
        using var game = Open(5, 3);
        var map = GameController.instance!.getSettings().getMap(5);
        Assert.Equal((5, 3), (Level().currIndexMap, Level().currDictionaryMap));
        // A map is 54 codes of four characters in cell order, so cell 10 is characters 40 to 43.
        Assert.Equal(Enumerable.Range(0, 54).Select(k => map.Substring(k * 4, 4)), Cells().Select(c => c._name));
        // The part after the slash is the style; cells with a disabled image show no tile and are
        // left out.
        Assert.All(Cells().Where(c => c.img!.enabled), c => Assert.EndsWith("/3", c.img!.sprite!.name));
        Assert.Single(game.World.Objects.FindAll<Button>(), b => b.gameObject.name == "menu");

        game.Host.Input.HoldKey(Key.Tab);
        game.RunFrames(1);
        game.Host.Input.ReleaseKey(Key.Tab);
        // Tab is let go and Backspace pressed before the same frame, so each key is seen once: map
        // 5 becomes 6 and style 3 becomes 4.
        game.Host.Input.HoldKey(Key.Backspace);
        game.RunFrames(1);
        Assert.Equal((6, 4), (Level().currIndexMap, Level().currDictionaryMap));
    }

    [Fact]
    public void AMapNumberOutOfRange_IsSaidInTheLog_AndTheLevelKeepsItsRandomMap()
    {
        using var game = Open(100000, null);
        // The fallback map is random, so only its range can be checked.
        Assert.InRange(Level().currIndexMap, 0, GameController.instance!.getSettings().getCountMap() - 1);
        Assert.Contains(game.Sink.Entries, e => e.Text.StartsWith("Error: there is no map 100000"));
    }
}
