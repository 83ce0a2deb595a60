/*
 * Starts the game on an in-memory preference store, works the settings window and reads the
 * outcome from the static audio and platform state. InMenu brings a game up to the menu scene,
 * SettingsWindow.Open presses the menu's button, and Click presses a button by its path under the
 * panel. The restart test gives one store to two games in turn, so the store carries the choices
 * across.
 */
using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>The settings window in the started game: what is chosen there comes back at the next start.</summary>
public class SettingsStoredTests
{
    // No language asked for: the stored one, as on a player's machine.
    private static TestGame InMenu(IPreferenceStore store)
    {
        var game = TestGame.Start(store: store, options: new Pelmora.shell.StartupOptions());
        // The menu has to be reached within half a second of game time; the assertion below stops
        // a test here rather than later at a missing settings button.
        game.RunSeconds(0.5);
        Assert.Equal(AppSettings.scene.menuScene, game.SceneName);
        return game;
    }

    private static void Click(settings window, string path) => window.transform.Find("panel/" + path)!.gameObject.GetComponent<Button>()!.Click();

    [Fact]
    public void EveryChoice_IsStored_AndComesBackAfterARestart()
    {
        var store = new MemoryPreferenceStore();
        // The block ends the first game before the second one starts, since both work on the same
        // static controllers.
        using (var game = InMenu(store))
        {
            var window = SettingsWindow.Open(game);
            // This switch means muted: on gives isSoundOn() false and a sound volume of 0 after
            // the restart.
            window._sound!.isOn = true;
            Click(window, "music/down");
            Click(window, "music/down");
            Click(window, "effects/down");
            window.fullScreen!.isOn = true;
            window.analytics!.isOn = false;
            Click(window, "lang_ru");
            game.RunFrames(1);
        }

        using var again = InMenu(store);
        Assert.False(AudioController.isSoundOn());
        Assert.Equal(0f, AudioController.soundVolume);
        // One press moves a volume by 0.2 from full: two presses leave music at 1 - 0.4 = 0.6, one
        // leaves effects at 0.8. There is no tolerance, so the values must come back from the
        // store as exactly these floats.
        Assert.Equal((0.6f, 0.8f), (AudioController.musicVolume, AudioController.effectsVolume));
        Assert.True(Platform.Window.fullScreen);
        Assert.False(Platform.Analytics.Enabled);
        Assert.Equal("ru", Platform.Lang.Language);

        var shown = SettingsWindow.Open(again);
        Assert.True(shown._sound!.isOn);
        Assert.True(shown.fullScreen!.isOn);
        Assert.False(shown.analytics!.isOn);
        // A lit step stands for 0.2, so a music volume of 0.6 lights three.
        Assert.Equal(3, shown.musicSteps.Count(s => s.color == settings.StepLit));
    }

    [Fact]
    public void TheVolumes_StopAtSilentAndFull()
    {
        using var game = InMenu(new MemoryPreferenceStore());
        var window = SettingsWindow.Open(game);
        // With an empty store the music starts at full, so there is nothing left to turn up.
        Assert.False(window.musicUp!.interactable);
        // Five presses take the effects from 1 to 0; the other two show that the volume stays at 0
        // and does not go negative.
        for (var i = 0; i < 7; i++) Click(window, "effects/down");
        Assert.Equal(0f, AudioController.effectsVolume);
        Assert.False(window.effectsDown!.interactable);
        Assert.All(window.effectsSteps, s => Assert.Equal(settings.StepDark, s.color));
        Click(window, "effects/up");
        Assert.Equal(0.2f, AudioController.effectsVolume, 3);
    }

    [Fact]
    public void TheEventLog_WritesNothingWhileSwitchedOff()
    {
        using var game = InMenu(new MemoryPreferenceStore());
        var log = Path.Combine(game.UserFolder, "events.jsonl");
        SettingsWindow.Open(game).analytics!.isOn = false;
        // The log may be missing or may already hold lines from the start of the game, so the test
        // compares it before and after the report, with a missing file read as empty.
        var before = File.Exists(log) ? File.ReadAllText(log) : "";
        Platform.Analytics.Report("BeginRun");
        Assert.Equal(before, File.Exists(log) ? File.ReadAllText(log) : "");
    }

    [Fact]
    public void TheFolders_AreShown_AndOpenWithTheSystemsOpener_OrTheNoticeSaysWhere()
    {
        using var game = InMenu(new MemoryPreferenceStore());
        var launcher = new RecordingLauncher();
        Platform.Launcher = launcher;
        // Set before the window opens, because the window's text has to show this folder and the
        // button has to open it.
        Platform.PicturesFolder = Path.Combine(game.UserFolder, "Pictures", "Pelmora");
        var window = SettingsWindow.Open(game);
        Assert.Contains(game.UserFolder, window.savesText!.text);
        Assert.Contains(Path.Combine("Pictures", "Pelmora"), window.picturesText!.text);

        Click(window, "saves/open");
        Click(window, "pictures/open");
        Assert.Equal([[game.UserFolder], [Platform.PicturesFolder]], launcher.Calls.Select(c => c.arguments));
        // The test does not make this folder itself; it must exist once the opener has been asked
        // for it.
        Assert.True(Directory.Exists(Platform.PicturesFolder));

        Platform.Launcher = new NoLauncher();
        Click(window, "saves/open");
        Assert.Contains(game.UserFolder, screenNotice.Current(game.World)!.shown);
    }

    private sealed class NoLauncher : IProcessLauncher
    {
        public bool Launch(string program, params string[] arguments) => false;
    }
}
