using Pelmora.audio;
using Pelmora.content.art.windows;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

public class SettingsWindowTests : IDisposable
{
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public readonly List<(string program, string[] arguments)> Calls = new();

        public bool Launch(string program, params string[] arguments)
        {
            Calls.Add((program, arguments));
            return true;
        }
    }

    private readonly WindowHost _host = new();
    private readonly RecordingLauncher _launcher = new();
    private readonly MemoryClipboard _clipboard = new();
    private readonly (IProcessLauncher, IClipboard, IStorePage, GlobalController?) _before =
        (NativeShare.launcher, NativeShare.clipboard, Platform.StorePage, GlobalController.instance);
    private readonly GlobalController _global;

    public SettingsWindowTests()
    {
        AudioController.Init(_host.World);
        NativeShare.launcher = _launcher;
        NativeShare.clipboard = _clipboard;
        Platform.StorePage = new DesktopStorePage(_launcher, _host.World.Log);
        _global = _host.World.CreateObject("global").AddComponent<GlobalController>();
    }

    public void Dispose()
    {
        (NativeShare.launcher, NativeShare.clipboard, Platform.StorePage, GlobalController.instance) = _before;
        AudioController.Shutdown();
        _host.Dispose();
    }

    private settings Open()
    {
        var window = settings.Open(_host.World, _host.Screen)!;
        _host.Host.RunFrames(1);
        return window;
    }

    private static Button ButtonOf(settings window, string name) =>
        window.transform.Find("panel/" + name)!.gameObject.GetComponent<Button>()!;

    [Fact]
    public void SoundSwitch_ShowsMuted_AndTurnsTheGameSoundOnAndOff()
    {
        AudioController.setSoundOn(false);
        var window = Open();
        var toggle = window._sound!;
        Assert.True(toggle.isOn);
        Assert.True(toggle.graphic!.enabled); // the red bar over the speaker

        toggle.OnPointerClick(null!);
        Assert.True(AudioController.isSoundOn());
        Assert.Equal(1f, AudioController.soundVolume);
        toggle.OnPointerClick(null!);
        Assert.False(AudioController.isSoundOn());
        Assert.Equal(0f, AudioController.soundVolume);
    }

    [Theory]
    [InlineData("https://pelmora.example/store", true)]
    [InlineData("http://pelmora.example/store", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Rate_OpensOnlyAnHttpsStorePage(string link, bool opened)
    {
        _global.androidGameLink = link;
        ButtonOf(Open(), "rate").Click();
        Assert.Equal(opened ? 1 : 0, _launcher.Calls.Count);
        if (opened) Assert.Equal(link, _launcher.Calls[0].arguments[^1]);
        else Assert.True(_host.Sink.Contains("refused"));
    }

    [Fact]
    public void Share_OpensThePictureAsOneArgument_AndPutsTextAndLinkOnTheClipboard()
    {
        ButtonOf(Open(), "share").Click();

        var call = Assert.Single(_launcher.Calls);
        var file = Path.Combine(_host.UserFolder, NativeShare.ICO_FILE);
        Assert.Equal(new[] { file }, call.arguments);
        Assert.Equal(new byte[] { 137, 80, 78, 71 }, File.ReadAllBytes(file)[..4]);
        Assert.Equal("Play with me!\n" + _global.androidGameLink, _clipboard.text);
    }

    [Fact]
    public void Share_WithoutItsPicture_SharesNothing()
    {
        var window = Open();
        window.shareImgPathDefault = "windows/no_such_picture";
        window.share();
        Assert.Empty(_launcher.Calls);
        Assert.Null(_clipboard.text);
        Assert.True(_host.Sink.Contains("share img not found!!!"));
    }

    [Theory]
    [InlineData("ru", "pic/ru")]
    [InlineData("uk", "pic/ru")]
    [InlineData("en", "pic/en")]
    [InlineData("fr", WindowArt.SharePicture)] // a language no entry lists: the default
    public void SharePicture_IsTheFirstEntryListingTheLanguage(string language, string expected)
    {
        var window = Open();
        window._shareImg.Add(new settings.shareIco { _language = ["ru", "uk"], _path = "pic/ru" });
        window._shareImg.Add(new settings.shareIco { _language = ["en", "ru"], _path = "pic/en" });
        Assert.Equal(expected, window.shareImagePath(language));
    }

    [Fact]
    public void LanguageChoice_TakesEffect_IsMarked_AndIsKept()
    {
        var window = Open();
        Assert.Equal("Settings", window.header!.text);

        ButtonOf(window, "lang_ru").Click();
        Assert.Equal("ru", Platform.Lang.Language);
        Assert.Equal("Настройки", window.header.text);
        Assert.True(window.languageMarks["ru"].activeSelf);
        Assert.False(window.languageMarks["en"].activeSelf);
        Assert.Equal("ru", settings.storedLanguage(_host.World.Store));
    }
}
