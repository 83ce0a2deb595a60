/*
 * Hands the content store the window pictures, then a builder under each template's name, the
 * screenshot button included. The Build methods are passed as delegates, not called here, so each
 * must keep the shape that RegisterTemplate accepts.
 */
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;

namespace Pelmora.windows;

/// <summary>Registers the results, save-and-exit and settings windows and their pictures.</summary>
public static class WindowTemplates
{
    public static void Register(World world)
    {
        WindowArt.Register(world.Content);
        DesktopArt.Register(world.Content);
        world.Content.RegisterTemplate(winWindow.TEMPLATE, winWindowTemplate.Build);
        world.Content.RegisterTemplate(saveAndExitController.TEMPLATE, saveAndExitTemplate.Build);
        world.Content.RegisterTemplate(settings.TEMPLATE, settingsTemplate.Build);
        world.Content.RegisterTemplate(ScreenshotButtonTemplate.NAME, ScreenshotButtonTemplate.Build);
    }
}
