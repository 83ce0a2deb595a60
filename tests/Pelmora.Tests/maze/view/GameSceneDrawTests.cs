/*
 * Opens the game scene on map 0, then goes through the tile styles with the Backspace key and
 * draws each one into a software raster. In each picture the cells must lie on the screen and
 * clear of the home button, and the straight roads must be brighter than the walls beside them.
 * The loop counter and the level's own style advance together, so the key press at the end of each
 * pass belongs to the check at the start of the next.
 */
using Pelmora.maze.templates;
using Pelmora.data;
using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Input;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.UI;
using Pelmora.maze;
using Pelmora.shell;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.maze.view;

/// <summary>The game scene as drawn, in every style. With PELMORA_SHOTS set to a folder, the pictures are kept there.</summary>
public class GameSceneDrawTests
{
    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0.
    /// </summary>
    private static float Luma(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;

    [Fact]
    public void EveryStyle_ShowsTheWholeMapClearOfTheHomeButton_WithRoadsLighterThanWalls()
    {
        using var game = TestGame.Start(options: new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene, Map = 0, Style = 0, Maker = true });
        MapContent.Register(game.World);
        game.RunSeconds(1);
        var level = Pelmora.maze.level.GameSceneController.instance()!;
        // The map's own pictures are under test: the walkers and things on it stand aside.
        level.itemContent.gameObject.SetActive(false);
        var cells = level.mapContent.gameObject.GetComponentsInChildren<cellMapInfo>();
        var home = game.World.Objects.FindAll<Button>().Single(b => b.gameObject.name == "menu").gameObject.rectTransform!.worldRect;
        var shots = Environment.GetEnvironmentVariable("PELMORA_SHOTS");

        for (var style = 0; style < TileStyle.COUNT; style++)
        {
            Assert.Equal(style, level.currDictionaryMap);
            // A quarter of full size is enough for the brightness checks; full size is used only
            // when the pictures are kept.
            var raster = SoftRenderer.Screen(shots == null ? 0.25f : 1f, smooth: true);
            game.World.Draw(raster, GameStartup.Background);
            if (shots != null) raster.SaveAs(Path.Combine(shots, $"scene{style}.png"));

            foreach (var cell in cells)
            {
                var box = cell.gameObject.rectTransform!.worldRect;
                Assert.True(box.x >= 0 && box.y >= 0 && box.xMax <= 1920 && box.yMax <= 1080 && !box.Overlaps(home), $"cell {cell.Index} at {box}");
                // Only in a straight road is it known without a lookup which way the walls lie.
                if (cell._name is not ("2020" or "0202")) continue;
                var centre = cell.transform.position;
                // A cell reaches 64 from its middle, so 50 lands near its edge: above the road for
                // 2020, to the right of it for 0202.
                var across = cell._name == "2020" ? new Vector2(0, 50) : new Vector2(50, 0);
                var road = Luma(raster.At(centre));
                var wall = Luma(raster.At(centre + across));
                Assert.True(road - wall > 0.15f, $"style {style}, cell {cell.Index}: road {road:F2}, wall {wall:F2}");
            }

            // The key is held for one frame and released for another, so that the next pass counts
            // as a new press.
            game.Host.Input.HoldKey(Key.Backspace);
            game.RunFrames(1);
            game.Host.Input.ReleaseKey(Key.Backspace);
            game.RunFrames(1);
        }
    }
}
