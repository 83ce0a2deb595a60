using Pelmora.content.art;
using Pelmora.content.art.hud;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.spells;

namespace Pelmora.spells.templates;

/// <summary>
/// What the level's screen shows over the map: the skill bar down the left (the stick lives on the right half)
/// and the coin counter top right. Both go under the level's lock and pause panes and its window layer.
/// </summary>
public static class HudParts
{
    /// <summary>Centre of the skill bar; its top button sits under the menu button.</summary>
    public static readonly Vector2 SkillBarAt = new(110, 470);

    /// <summary>Centre of the coin counter.</summary>
    public static readonly Vector2 CoinPaneAt = new(1730, 990);

    /// <summary>
    /// Builds the bar and the counter on <paramref name="screen"/>; the bar's controller goes on the level's object
    /// (on the bar itself without a level). Answers the bar.
    /// </summary>
    public static cellsSkillUIController? Build(World world, Transform screen, GameSceneController? level = null)
    {
        var bar = world.Content.Instantiate(HudTemplates.SKILL_BAR, screen);
        var pane = world.Content.Instantiate(HudTemplates.COIN_PANE, screen);
        if (bar == null || pane == null) return null;
        bar.transform.localPosition = SkillBarAt;
        pane.transform.localPosition = CoinPaneAt;
        var counter = pane.GetComponent<coinPane>()!;
        counter.inGame = true;
        counter.parent = level?.getParentForWindow() ?? screen;
        if (level?.lockPane is { } lockPane && lockPane.transform.parent == screen)
        {
            var under = lockPane.transform.GetSiblingIndex();
            bar.transform.SetSiblingIndex(under);
            pane.transform.SetSiblingIndex(under + 1);
        }
        var controller = (level?.gameObject ?? bar).AddComponent<cellsSkillUIController>();
        controller.cellSkill = bar.GetComponentsInChildren<cellSkillUi>().ToArray();
        return controller;
    }
}
