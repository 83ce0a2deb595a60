/*
 * Renders the play screen twice, first with the bar and counter over a map, then with the shop
 * opened on top, and compares single pixels between and within the two pictures. The test
 * registers its templates, lets the scene run, fixes coins and stock, and only then builds the
 * HUD. Shot returns a separate renderer for each picture, so the first one can still be sampled
 * after the second is drawn.
 */
using Pelmora.maze.templates;
using Pelmora.spells.templates;
using Pelmora.windows;
using Pelmora.chests;
using Pelmora.content;
using Pelmora.content.art.buildings;
using Pelmora.content.art.hud;
using Pelmora.content.art.tiles;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.shell;
using Pelmora.spells;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.spells;

/// <summary>The play screen's bar and counter over a map, and the open shop over them; with PELMORA_ART_DIR set,
/// the pictures are kept there as hud.png and shop.png.</summary>
public class SkillBarPicture
{
    [Fact]
    public void TheBarAndCounter_ShowOverTheMap_AndTheShopCoversThem()
    {
        {
            using var game = TestGame.Start(options: new StartupOptions { Language = "en", SceneName = AppSettings.scene.gameScene, Map = 3, Style = 2 });
            var world = game.World;
            MapContent.Register(world);
            BuildingTemplates.Register(world);
            SpellTemplates.Register(world);
            ChestTemplates.Register(world);
            HudTemplates.Register(world);
            game.RunSeconds(1.5);
            var person = GameController.instance!.getSaves().person;
            person.setCoin(1234);
            // The second argument is the wanted stock minus the present one. The picture thus
            // covers a one-digit count, a two-digit count and an empty button.
            person.addCountSpell(person.spell.fireball, 3 - person.getCountSpell(person.spell.fireball));
            person.addCountSpell(person.spell.protection, 12 - person.getCountSpell(person.spell.protection));
            person.addCountSpell(person.spell.bomb, -person.getCountSpell(person.spell.bomb));
            var screen = Ui.ScreenCanvas(world, "play", 20).transform;
            HudParts.Build(world, screen);
            game.RunFrames(2);
            var hud = Shot(world, "hud.png");
            // Reference colour from a spot near a corner; the bar and counter only have to differ
            // from it, so no exact colour is pinned.
            var sky = hud.At(new System.Numerics.Vector2(1900, 20));
            Assert.NotEqual(sky, hud.At(HudParts.SkillBarAt));
            Assert.NotEqual(sky, hud.At(HudParts.CoinPaneAt));

            world.Content.Instantiate(shopController.WINDOW_PREF, screen)!.GetComponent<shopController>()!.openInGame();
            game.RunFrames(2);
            var shop = Shot(world, "shop.png");
            Assert.Equal(1, WindowController.Count);
            // The centre of the screen must change once the shop is open.
            Assert.NotEqual(hud.At(Ui.Screen / 2), shop.At(Ui.Screen / 2));
        }
    }

    /// <summary>
    /// Saves a file only when a name is given and PELMORA_ART_DIR is set and not empty; the
    /// assertions work without it.
    /// </summary>
    private static SoftRenderer Shot(World world, string? name)
    {
        var raster = SoftRenderer.Screen(0.5f, textBoxes: true);
        world.Draw(raster, GameStartup.Background);
        if (name != null && Environment.GetEnvironmentVariable("PELMORA_ART_DIR") is { Length: > 0 } dir)
        {
            Directory.CreateDirectory(dir);
            raster.SaveAs(Path.Combine(dir, name));
        }
        return raster;
    }
}
