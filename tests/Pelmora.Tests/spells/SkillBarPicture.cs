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

/// <summary>With PELMORA_ART_DIR set, draws the play screen's bar and counter over a map, and the open shop, to PNGs.</summary>
public class SkillBarPicture
{
    [Fact]
    public void Draw_the_play_screen()
    {
        var dir = Environment.GetEnvironmentVariable("PELMORA_ART_DIR");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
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
            person.addCountSpell(person.spell.fireball, 3 - person.getCountSpell(person.spell.fireball));
            person.addCountSpell(person.spell.protection, 12 - person.getCountSpell(person.spell.protection));
            person.addCountSpell(person.spell.bomb, -person.getCountSpell(person.spell.bomb));
            var screen = Ui.ScreenCanvas(world, "play", 20).transform;
            HudParts.Build(world, screen);
            game.RunFrames(2);
            Shot(world, Path.Combine(dir, "hud.png"));

            world.Content.Instantiate(shopController.WINDOW_PREF, screen)!.GetComponent<shopController>()!.openInGame();
            game.RunFrames(2);
            Shot(world, Path.Combine(dir, "shop.png"));
        }
    }

    private static void Shot(World world, string path)
    {
        var raster = SoftRenderer.Screen(0.5f, textBoxes: true);
        world.Draw(raster, GameStartup.Background);
        raster.SaveAs(path);
    }
}
