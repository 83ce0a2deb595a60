using Pelmora.maze.templates;
using Pelmora.windows;
using Pelmora.data;
using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.buildings;
using Pelmora.content.art.steps;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.steps;

/// <summary>Registers the step counter, the encouragement and continue windows, the medal, and their pictures.</summary>
public static class StepsTemplates
{
    public const string MEDAL = "steps/medal";

    public const float MEDAL_FONT = 120;

    public static void Register(World world)
    {
        var content = world.Content;
        StepsArt.Register(content);
        content.RegisterTemplate(stepPanelTemplate.TEMPLATE, stepPanelTemplate.Build);
        content.RegisterTemplate(GoForwardController.TEMPLATE, GoForwardTemplate.Build);
        content.RegisterTemplate(playNextWindow.TEMPLATE, playNextWindowTemplate.Build);
        content.RegisterTemplate(MEDAL, BuildMedal);
        // The finish gate reacts to the character; until its template adds the component itself, add it here.
        content.RegisterTemplate(BuildingTemplates.FINISH, BuildFinish);
    }

    public static GameObject BuildFinish(World world, Transform? parent)
    {
        var gate = BuildingTemplates.BuildFinish(world, parent);
        if (gate.GetComponent<finishBuilding>() == null) gate.AddComponent<finishBuilding>();
        return gate;
    }

    /// <summary>The next medal: a golden disc on a ribbon with its level number.</summary>
    public static GameObject BuildMedal(World world, Transform? parent)
    {
        var root = Ui.Image(world, "medal", parent, StepsArt.Medal, Vector2.Zero, new Vector2(StepsArt.MedalW, StepsArt.MedalH)).gameObject;
        Ui.Text(world, root.transform, "1", MEDAL_FONT, new Vector2(0, -35), new Vector2(170, 150), Color.white, outline: Painter.Ink);
        return root;
    }
}
