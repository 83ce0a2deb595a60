using System.Numerics;
using Pelmora.audio;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;

namespace Pelmora.shell;

/// <summary>The level's screen; until levels are laid out, a field with a way back to the menu.</summary>
public static class GameSceneBuilder
{
    public static void Build(World world)
    {
        var backdrop = SceneBackdrop.Build(world, "backdrop");
        var screen = Ui.ScreenCanvas(world, "game", 0);
        var home = Ui.Button(world, "menu", screen.transform, ButtonColor.Orange, new Vector2(110, 970), new Vector2(150, 150),
            UiArt.IconHome, onClick: () => AppSettings.LoadSceneMode(AppSettings.scene.menuScene));
        backdrop.AddComponent<ListMusic>()._data = new ListMusicConfig(world.Content.GetClip(SoundNames.MusicNormal1));
    }
}
