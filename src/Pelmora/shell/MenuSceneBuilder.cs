using System.Numerics;
using Pelmora.audio;
using Pelmora.Engine.Hosting;
using Pelmora.meta.templates;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.shell;

/// <summary>
/// The menu: the title over the carousel of characters, the main button under it, the coins and the shop, the
/// achievements' cup and the settings; the daily gift when one is due.
/// </summary>
public static class MenuSceneBuilder
{
    public static void Build(World world)
    {
        var backdrop = SceneBackdrop.Build(world, "backdrop");
        var screen = Ui.ScreenCanvas(world, "menu", 0);
        focusRing.useScreen(world, screen.transform);
        // The carousel steers with the arrows, Enter and Space; Tab still reaches every button.
        if (focusRing.of(world) is { } ring) ring.scope.steeredScreen = screen.transform;
        SceneBackdrop.Title(world, screen.transform, new Vector2(960, 985), 120);
        rateAlarmController.Ensure(world);
        MenuTemplate.Build(world, screen.transform);

        backdrop.AddComponent<ListMusic>()._data = SoundLists.MenuList(world.Content);

        var problem = GameController.instance?.mapsProblem;
        if (problem != null) messageController.Show(world, screen.transform, Platform.Term(problem));
    }
}
