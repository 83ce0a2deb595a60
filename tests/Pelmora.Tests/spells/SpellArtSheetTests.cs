/*
 * Checks the spell pictures pixel by pixel, checks that the templates named in settings.json are
 * registered, and lays pictures and live spells out on one sheet. The first two tests need only a
 * headless world with the art or templates registered. The sheet test also runs time, because
 * timers and animations have to advance before it draws, and it ends by checking a wall's timer.
 */
using System.Numerics;
using Pelmora.content.art.spells;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.spells;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.spells;

/// <summary>
/// The spell pictures, and the spells as they show on a patch of road. Set PELMORA_ART_DIR to a folder to get
/// it as spells.png.
/// </summary>
public class SpellArtSheetTests
{
    /// <summary>
    /// Pictures that must be mostly opaque with a dark rim. The bubble is left out because it is
    /// see-through, and is tested and drawn separately.
    /// </summary>
    private static readonly string[] Outlined =
    [
        SpellArt.Fireball, SpellArt.Puff, SpellArt.IceShard, SpellArt.IceBlock, SpellArt.WallHorizontal, SpellArt.WallVertical,
        SpellArt.Bomb, SpellArt.Bang, SpellArt.ClockBack, SpellArt.BadgeBack,
    ];

    [Fact]
    public void every_spell_picture_is_filled_and_has_its_dark_outline()
    {
        var world = new HeadlessHost().World;
        SpellArt.Register(world.Content);
        foreach (var name in Outlined)
        {
            var s = world.Content.GetSprite(name)!;
            // More than a fifth of the picture must be nearly opaque, with alpha above 200.
            Assert.True(ArtSheet.Share(s, (_, _, _, a) => a > 200) > 0.2, $"{name} is mostly empty");
            // Dark means the three channels add up to less than 220: grey 70 counts with 210, grey
            // 80 does not with 240. More than 2% of the picture must be that dark.
            Assert.True(ArtSheet.Share(s, (r, g, b, a) => a > 200 && r + g + b < 220) > 0.02, $"{name} lacks its dark outline");
        }
        // The bubble is glass: the character must show through its middle.
        var bubble = world.Content.GetSprite(SpellArt.Bubble)!;
        // Index of the centre pixel's alpha, the last of its four bytes: a 64 by 64 picture gives
        // (32 * 64 + 32) * 4 + 3 = 8323.
        var middle = (bubble.height / 2 * bubble.width + bubble.width / 2) * 4 + 3;
        // The lower bound of 1 rejects a fully empty middle, the upper one a middle that hides the
        // character.
        Assert.InRange(bubble.pixels[middle], 1, 80);
    }

    [Fact]
    public void every_spell_template_the_catalogue_names_is_there()
    {
        var world = new HeadlessHost().World;
        SpellTemplates.Register(world);
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Pelmora.Tests.maze.MazeFixtures.assetPath("settings.json")));
        var names = doc.RootElement.GetProperty("_templates").EnumerateObject()
            .Where(p => p.Name is "wallHorizontalSpell" or "wallVerticalSpell" or "bombHorizontal" or "bombVertical"
                or "freez" or "fireBall" or "freezAnim")
            .Select(p => p.Value.GetString()!).ToList();
        // The filter silently skips keys that settings.json lacks, so the count catches a missing
        // or renamed entry.
        Assert.Equal(7, names.Count);
        Assert.All(names, n => Assert.True(world.Content.HasTemplate(n), n));
    }

    [Fact]
    public void sheet_shows_the_spells_on_the_road()
    {
        var host = new HeadlessHost();
        var world = host.World;
        SpellTemplates.Register(world);
        var root = world.CreateObject("sheet", rect: true);
        root.rectTransform!.pivot = Vector2.Zero;
        ArtSheet.Band(world, root.transform, 0, 700, "#9BD77A");
        ArtSheet.Band(world, root.transform, 300, 110, "#F2E3B8");
        var x = 80f;
        foreach (var name in Outlined.Append(SpellArt.Bubble))
        {
            ArtSheet.Picture(world, root.transform, name, new Vector2(x, 560));
            // Steps on by the picture's own width plus a gap of 20, so wide pictures push the next
            // ones along.
            x += world.Content.GetSprite(name)!.nativeSize.X + 20;
        }
        At(world, root, SpellTemplates.FIRE_BALL, new Vector2(100, 360));
        At(world, root, SpellTemplates.ICE_BLAST, new Vector2(240, 360));
        var hw = At(world, root, SpellTemplates.WALL_HORIZONTAL, new Vector2(420, 360)).GetComponent<wall>()!;
        var vw = At(world, root, SpellTemplates.WALL_VERTICAL, new Vector2(560, 360)).GetComponent<wall>()!;
        // The duration is set before ini is called, and the timer check at the end relies on these
        // 2 seconds.
        hw.sec = vw.sec = 2;
        hw.ini();
        vw.ini();
        At(world, root, SpellTemplates.FREEZ_ANIM, new Vector2(680, 310));
        var bomb = At(world, root, SpellTemplates.BOMB_HORIZONTAL, new Vector2(780, 360)).GetComponent<bomb>()!;
        At(world, root, SpellTemplates.PUFF, new Vector2(1080, 360));
        var ico = At(world, root, SpellTemplates.BONUS_ICO, new Vector2(1200, 160));
        host.RunSeconds(0.3);
        // Switched on by hand, so the bang is on the sheet whatever the bomb's own timing is.
        bomb.bang!.SetActive(true);
        host.RunSeconds(0.7);
        // Set after the last run, so no later frame can change the fill before the sheet is drawn.
        ico.GetComponent<bonusIco>()!.scale!.fillAmount = 0.6f;

        ArtSheet.Draw(world, 1300, 700, 1.5f, "#FFFFFF", "spells.png");
        // 0.3 + 0.7 = 1 second of the wall's 2 has passed, so half of the timer is filled.
        Assert.Equal(0.5f, hw.timer!.img!.fillAmount, 2);
    }

    private static GameObject At(World world, GameObject root, string template, Vector2 at)
    {
        var go = world.Content.Instantiate(template, root.transform)!;
        go.transform.localPosition = at;
        return go;
    }
}
