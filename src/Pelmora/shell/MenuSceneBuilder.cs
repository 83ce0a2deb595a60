using Pelmora.data;
using System.Numerics;
using Pelmora.audio;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>The menu: the title and a big Play button that opens a level behind the clouds.</summary>
public static class MenuSceneBuilder
{
    public static void Build(World world)
    {
        var backdrop = SceneBackdrop.Build(world, "backdrop");
        var screen = Ui.ScreenCanvas(world, "menu", 0);
        focusRing.useScreen(world, screen.transform);
        SceneBackdrop.Title(world, screen.transform, new Vector2(960, 850), 170);
        rateAlarmController.Ensure(world);

        var play = Ui.Button(world, "play", screen.transform, ButtonColor.Green, new Vector2(960, 430), new Vector2(520, 220),
            UiArt.IconPlay, onClick: () => OnPlay(world));

        Ui.Button(world, "settings", screen.transform, ButtonColor.Blue, new Vector2(1810, 970), new Vector2(150, 150),
            content.art.windows.WindowArt.IconSettings, onClick: () => settings.Open(world, screen.transform));

        backdrop.AddComponent<ListMusic>()._data = SoundLists.MenuList(world.Content);

        var problem = GameController.instance?.mapsProblem;
        if (problem != null) messageController.Show(world, screen.transform, Platform.Term(problem));
    }

    private static void OnPlay(World world)
    {
        // With no maps there is no level to start: say so again instead.
        if (GameController.instance?.getSettings().getCountMap() == 0)
        {
            var menu = world.Objects.Active.GetRootGameObjects().FirstOrDefault(g => g.name == "menu");
            if (menu != null) messageController.Show(world, menu.transform, Platform.Term("other/mapsMissing"));
            return;
        }
        // Continue or start anew when a run is saved; otherwise straight into a level behind the clouds.
        maze.steps.playNextWindow.OpenOrPlay(world);
    }
}
