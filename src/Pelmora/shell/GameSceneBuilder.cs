using Pelmora.spells.templates;
using Pelmora.windows;
using Pelmora.data;
using System.Numerics;
using Pelmora.content.art.hud;
using Pelmora.content;
using Pelmora.Engine.Hosting;
using Pelmora.maze.level;
using Pelmora.maze.steps;
using Pelmora.spells;

namespace Pelmora.shell;

/// <summary>The level's screen: the map and its level, the skill bar and coins, the bonus row and the step panel.</summary>
public static class GameSceneBuilder
{
    /// <summary>The map number the first level shows instead of a random one.</summary>
    public static int? RequestedMap
    {
        get => World.Current?.Services.Find<LevelRequest>()?.map;
        set => Request().map = value;
    }

    /// <summary>The map style the first level shows instead of a random one (0 is the dungeon).</summary>
    public static int? RequestedStyle
    {
        get => World.Current?.Services.Find<LevelRequest>()?.style;
        set => Request().style = value;
    }

    /// <summary>Whether the map makers' keys work in a level (the game was started with --maker).</summary>
    public static bool MakerKeys
    {
        get => World.Current?.Services.Find<LevelRequest>()?.maker ?? false;
        set => Request().maker = value;
    }

    private sealed class LevelRequest
    {
        public int? map;
        public int? style;
        public bool maker;
    }

    private static LevelRequest Request() =>
        World.CurrentServices.Get<LevelRequest>();

    public static readonly Vector2 BonusRowAt = new(230, 970);

    public static void Build(World world)
    {
        var screen = Ui.ScreenCanvas(world, "game", 0);
        focusRing.useScreen(world, screen.transform);
        var level = LevelSceneParts.Build(world, screen.transform);

        var row = world.Content.Instantiate(SpellTemplates.BONUS_ROW, screen.transform);
        if (row != null)
        {
            row.transform.localPosition = BonusRowAt;
            // Under the lock and pause panes, like the rest of the play screen.
            if (level.lockPane != null) row.transform.SetSiblingIndex(level.lockPane.transform.GetSiblingIndex());
            level.bonusController = row.GetComponent<bonusController>();
        }
        spellBorder.surround(world, level.itemContent);
        HudParts.Build(world, screen.transform, level);
        meta.templates.giftMarkerParts.Build(world, screen.transform, level);
        StepsParts.Build(world, screen.transform, level);
        screen.AddComponent<levelChooser>().level = level;
    }
}
