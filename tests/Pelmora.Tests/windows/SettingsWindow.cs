using Pelmora.Engine.UI;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>The settings window, opened from the menu's button as a child opens it.</summary>
internal static class SettingsWindow
{
    public static settings Open(TestGame game)
    {
        game.World.Objects.FindAll<Button>().Single(b => b.gameObject.name == "settings").Click();
        game.RunFrames(2);
        return game.World.Objects.FindFirst<settings>()!;
    }
}
