/*
 * Checks what dragonColorController.getDragon builds from the settings that ChestGame loads. The
 * first test walks each kind through the four turns and compares pose, scale and sprites. The
 * second checks that the names in those settings resolve to registered content, and what happens
 * for a kind that has no look. The dragon templates must be registered before either can ask for a
 * dragon.
 */
using Pelmora.enemies.templates;
using System.Numerics;
using Pelmora.content.art.chestdragons;
using Pelmora.enemies;
using Pelmora.shell;
using Pelmora.Tests.chests;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.enemies;

/// <summary>The shipped catalogue's dragon looks: colour by kind, pose and mirror by the chest's turn.</summary>
public class ChestDragonLookTests
{
    [Theory]
    [InlineData(thing.dragon1, "orange")]
    [InlineData(thing.dragon2, "teal")]
    [InlineData(thing.dragon3, "rose")]
    [InlineData(thing.dragon4, "lilac")]
    public void TheLook_FollowsTheCatalogueColour_InBothPoses_MirroredByTheTurn(thing kind, string colour)
    {
        using var game = new ChestGame();
        ChestDragonTemplates.Register(game.World);
        // Turns 0 and 180 use the upright pose, 90 and 270 the leaning one. The second turn of
        // each pair is a mirror image: 180 flips y and 270 flips x, while the rotation stays 0.
        foreach (var (turn, scale) in new[] { (0f, new Vector2(1, 1)), (90f, new Vector2(1, 1)), (180f, new Vector2(1, -1)), (270f, new Vector2(-1, 1)) })
        {
            var dragon = dragonColorController.getDragon(kind, turn, true)!;
            var look = dragon.GetComponent<dragonColorController>()!;
            var horizontal = turn is 90 or 270;
            Assert.Equal(horizontal, look.horizontal);
            Assert.Equal(horizontal ? "dragonHorizontal" : "dragonVertical", dragon.name);
            Assert.Equal(scale, dragon.transform.localScale);
            Assert.Equal(0, dragon.transform.localRotation);
            // The null-safe name turns a missing sprite into a null in the list, so the comparison
            // fails and shows which one is absent.
            Assert.Equal(
                [$"dragon/{colour}/hand1", $"dragon/{colour}/hand2", $"dragon/{colour}/head", $"dragon/{colour}/head2", "dragon/portal/start", "dragon/portal/end"],
                new[] { look.s_hand1, look.s_hand2, look.s_head, look.s_head2, look.s_portalStart, look.s_portalBefore }.Select(s => s?.name));
            // The parts on show must start with these sprites, not merely have them stored on the
            // controller.
            Assert.Same(look.s_head, look.head!.sprite);
            Assert.Same(look.s_portalBefore, look.portalEnd!.sprite);
        }
        // With false as the last argument the mirroring is left out: turn 270 would otherwise give
        // (-1, 1).
        Assert.Equal(Vector2.One, dragonColorController.getDragon(kind, 270, false)!.transform.localScale);
    }

    [Fact]
    public void EveryPictureAndTemplateTheCatalogueNames_IsThere_AndAKindWithoutALookGetsNoDragon()
    {
        using var game = new ChestGame();
        ChestDragonTemplates.Register(game.World);
        var settings = GameController.instance!.getSettings();
        var content = game.World.Content;
        Assert.True(content.HasTemplate(settings.getTemplates().dragontrigger));
        foreach (var look in settings.getDragonColor())
        {
            Assert.True(content.HasTemplate(look.template), look.template);
            foreach (var sprite in new[] { look.hand1, look.hand2, look.head, look.head2, look.portalStart, look.portalEnd })
                Assert.True(content.HasSprite(sprite), sprite);
        }

        // A kind without a look gives null instead of throwing, and leaves both messages in the
        // log. Their text is matched as written, missing spaces included.
        Assert.Null(dragonColorController.getDragon(thing.dragon5, 90, true));
        Assert.True(game.Game.Sink.Contains("thingth:dragon5 horiz:90"));
        Assert.True(game.Game.Sink.Contains("Error: getDragon ret NULL. thingth:dragon5 rotation:90horizont:True"));
    }
}
