/*
 * Draws the game scene in styles 0 to 5 and writes scene0.png to scene5.png into the folder named
 * by PELMORA_SHOTS. Without that variable it returns at once, and it asserts nothing.
 */
using Pelmora.content.art.tiles;
using Pelmora.shell;

namespace Pelmora.Tests.maze.view;

public class MapSceneShots
{
    [Fact]
    public void Shots()
    {
        var dir = Environment.GetEnvironmentVariable("PELMORA_SHOTS");
        if (dir == null) return;
        for (var style = 0; style < 6; style++)
        {
            // The maps are 0, 7, 14, 21, 0 and 35.
            GameSceneBuilder.RequestedMap = style == 4 ? 0 : style * 7;
            GameSceneBuilder.RequestedStyle = style;
            using var game = TestGame.Start(options: new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene });
            MapContent.Register(game.World);
            Pelmora.content.art.buildings.BuildingTemplates.Register(game.World);
            game.RunSeconds(1.5);
            var raster = new SceneRaster(1f);
            game.World.Draw(raster, GameStartup.Background);
            PngFile.Write(Path.Combine(dir, $"scene{style}.png"), raster.Width, raster.Height, raster.ToRgba());
        }
        // These requests are static and would otherwise carry over into later tests.
        GameSceneBuilder.RequestedMap = GameSceneBuilder.RequestedStyle = null;
    }
}
