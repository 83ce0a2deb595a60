/*
 * Checks the skill bar and coin counter when they hang on a real level instead of a bare play
 * screen. Open registers the spell and HUD templates before the level is made, builds the bar
 * beside the level once it exists, and lets half a second of game time pass. The tests then reach
 * the bar through the level, press or use its buttons, and look at where the results land: the
 * pause pane, the shop's parent and the item layer.
 */
using Pelmora.spells.templates;
using Pelmora.content.art.hud;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.spells;
using Pelmora.Tests.maze.level;
using Pelmora.windows;

namespace Pelmora.Tests.spells;

/// <summary>The bar and the counter on a real level's screen.</summary>
public class SkillBarLevelTests
{
    private static LevelGame Open()
    {
        var game = LevelGame.Open(beforeLevel: g =>
        {
            SpellTemplates.Register(g.World);
            HudTemplates.Register(g.World);
        }, built: level => HudParts.Build(level.World, level.transform.parent!, level));
        game.Game.RunSeconds(0.5);
        return game;
    }

    /// <summary>
    /// Position in the flattened draw order, where a higher index is drawn later and so on top. An
    /// object missing from the list gives -1, so a comparison only means something when both
    /// objects are drawn.
    /// </summary>
    private static int DrawIndex(World world, GameObject go) =>
        SceneDrawer.InDrawOrder(world.Objects.Active.GetRootGameObjects()).IndexOf(go);

    [Fact]
    public void The_bar_sits_on_the_level_under_its_panes_and_an_empty_press_pauses_under_the_shop()
    {
        using var g = Open();
        var bar = g.Level.getCellsSkillUI();
        Assert.NotNull(bar);
        Assert.Equal(HudTemplates.BarOrder, bar!.cellSkill.Select(c => c.spell));
        var screen = g.Level.transform.parent!;
        // Later siblings cover earlier ones, so the bar and the counter need a smaller index than
        // the lock pane.
        var lockAt = g.Level.lockPane!.transform.GetSiblingIndex();
        Assert.True(bar.cellSkill[0].transform.parent!.GetSiblingIndex() < lockAt);
        Assert.True(screen.gameObject.GetComponentInChildren<coinPane>()!.transform.GetSiblingIndex() < lockAt);

        // addCountSpell takes a change, not a total: adding minus the current count brings the
        // stock to zero.
        g.Saves.person.addCountSpell(person.spell.fireball, -g.Saves.person.getCountSpell(person.spell.fireball));
        bar.getSpellBtn(person.spell.fireball)!.onClick();
        g.Game.RunFrames(2);
        Assert.Equal(0f, g.World.Time.timeScale);
        Assert.True(g.Level.pausePane!.activeSelf);
        var shop = Assert.IsType<shopController>(WindowController.GetWnd(WindowController.typeWindow.shop));
        Assert.Same(g.Level.getParentForWindow(), shop.transform.parent);
        Assert.True(DrawIndex(g.World, shop.gameObject) > DrawIndex(g.World, g.Level.pausePane), "the shop is drawn over the pause pane");
    }

    [Fact]
    public void Spells_leave_from_the_character_on_the_level()
    {
        using var g = Open();
        var bar = g.Level.getCellsSkillUI()!;
        var person = g.Saves.person;
        person.addCountSpell(person.spell.fireball, 1);
        person.addCountSpell(person.spell.wall, 1);

        var fire = bar.getSpellBtn(person.spell.fireball)!.UseSkill()!;
        Assert.Same(g.Level.getItemContent(), fire.transform.parent);

        var wallObj = bar.getSpellBtn(person.spell.wall)!.UseSkill()!;
        Assert.Same(g.Level.getItemContent(), wallObj.transform.parent);
        // Single demands that exactly one cell's world rectangle holds the wall, so a wall off the
        // grid or on two cells fails here.
        var cell = g.Level.getCells().Single(c => ((RectTransform)c.transform).worldRect.Contains(wallObj.transform.position));
        // Facing right: the wall goes onto the road's middle line of the cell it lands on.
        Assert.Equal(cell.getRespDot().position.Y, wallObj.transform.position.Y, 3);
    }
}
