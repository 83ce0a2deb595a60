using Pelmora.chests;
using Pelmora.content.art.meta;
using Pelmora.content.sound;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>The menu's extras by name: achievements and their cells, the prize and level windows, the gift, the daily bonus, the menu's cells, the rating prompt and the grown-ups' lock.</summary>
public static class MetaTemplates
{
    public const string GIFT = "meta/gift";

    public static void Register(World world)
    {
        var content = world.Content;
        MetaArt.Register(content);
        GameSounds.RegisterMeta(content);
        content.RegisterTemplate(GIFT, BuildGift);
        content.RegisterTemplate(achiveWindowController.TEMPLATE, AchievementWindowTemplate.Build);
        content.RegisterTemplate(CellAchivesNotOpen.TEMPLATE, AchievementCellTemplates.BuildOpen);
        content.RegisterTemplate(CellAchivesTaken.TEMPLATE, AchievementCellTemplates.BuildTaken);
        content.RegisterTemplate(giftWindow.TEMPLATE, PrizeWindowTemplate.Build);
        content.RegisterTemplate(showAchiveWindowController.TEMPLATE, LevelWindowTemplate.Build);
        content.RegisterTemplate(DilyController.TEMPLATE, DailyTemplates.BuildWindow);
        content.RegisterTemplate(oneBonusDay.TEMPLATE, DailyTemplates.BuildDay);
        content.RegisterTemplate(menuCell.TEMPLATE, MenuTemplate.BuildCell);
        content.RegisterTemplate(Calculator.TEMPLATE, CalculatorTemplate.Build);
        content.RegisterTemplate(rateAlarmWindow.TEMPLATE, rateAlarmTemplate.Build);
    }

    /// <summary>A present that rocks gently from side to side (in real time: it waits under a paused level too).</summary>
    public static GameObject BuildGift(World world, Transform? parent)
    {
        var gift = Ui.Image(world, "gift", parent, MetaArt.Gift, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(110, 110)).gameObject;
        var c = new AnimatorController(GIFT);
        c.AddState("wait", 1.6f, loop: true)
            .Rotation("", (0, 0), (0.2f, 9), (0.4f, -7), (0.6f, 4), (0.8f, 0), (1.6f, 0))
            .Scale("", (0, System.Numerics.Vector2.One), (0.2f, new System.Numerics.Vector2(1.08f, 0.94f)), (0.5f, System.Numerics.Vector2.One));
        var animator = gift.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = c;
        return gift;
    }
}
