/*
 * Tests the settings window on a WindowHost, without starting the game: the sound switch against
 * AudioController, and a language button against Platform.Lang and the preference store. Open
 * creates the window and runs one frame before a test touches it. The static AudioController is
 * bound to the host's world in the constructor and shut down before the host is disposed.
 */
using Pelmora.audio;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

public class SettingsWindowTests : IDisposable
{
    private readonly WindowHost _host = new();

    public SettingsWindowTests() => AudioController.Init(_host.World);

    public void Dispose()
    {
        AudioController.Shutdown();
        _host.Dispose();
    }

    private settings Open()
    {
        var window = settings.Open(_host.World, _host.Screen)!;
        _host.Host.RunFrames(1);
        return window;
    }

    [Fact]
    public void SoundSwitch_ShowsMuted_AndTurnsTheGameSoundOnAndOff()
    {
        AudioController.setSoundOn(false);
        var toggle = Open()._sound!;
        Assert.True(toggle.isOn);
        Assert.True(toggle.graphic!.enabled); // the red bar over the speaker

        // On means muted, so this first press switches the toggle off and brings the sound back to
        // full volume.
        toggle.OnPointerClick(null!);
        Assert.True(AudioController.isSoundOn());
        Assert.Equal(1f, AudioController.soundVolume);
        toggle.OnPointerClick(null!);
        Assert.False(AudioController.isSoundOn());
        Assert.Equal(0f, AudioController.soundVolume);
    }

    [Fact]
    public void LanguageChoice_TakesEffect_IsMarked_AndIsKept()
    {
        var window = Open();
        Assert.Equal("Settings", window.header!.text);

        window.transform.Find("panel/lang_ru")!.gameObject.GetComponent<Button>()!.Click();
        Assert.Equal("ru", Platform.Lang.Language);
        Assert.Equal("Настройки", window.header.text);
        Assert.True(window.languageMarks["ru"].activeSelf);
        Assert.False(window.languageMarks["en"].activeSelf);
        Assert.Equal("ru", settings.storedLanguage(_host.World.Store));
    }
}
