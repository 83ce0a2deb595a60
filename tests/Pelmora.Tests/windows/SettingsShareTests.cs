/*
 * Checks what the rate and share buttons of the settings window hand to the process launcher, the
 * clipboard and the on-screen notice. The constructor puts recording doubles into statics of
 * NativeShare and Platform, opens the window on a WindowHost screen and runs one frame. A test
 * then changes a double or a field where it needs to, presses a button through Click and reads the
 * doubles, the log sink or the current notice. xUnit builds a new instance for each test case, so
 * the shared statics are set again before each one.
 */
using Pelmora.content.art.windows;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>Rate and share from the settings window, with nothing really started.</summary>
public class SettingsShareTests : IDisposable
{
    private readonly WindowHost _host = new();
    private readonly RecordingLauncher _launcher = new();
    private readonly MemoryClipboard _clipboard = new();
    private readonly GlobalController _global;
    private readonly settings _window;

    public SettingsShareTests()
    {
        NativeShare.launcher = _launcher;
        NativeShare.clipboard = _clipboard;
        Platform.StorePage = new DesktopStorePage(_launcher, _host.World.Log);
        // Click looks for a Calculator in the world once a button is pressed, so the template of
        // that gate is registered before any test runs.
        _host.World.Content.RegisterTemplate(Pelmora.chests.Calculator.TEMPLATE, Pelmora.chests.CalculatorTemplate.Build);
        _global = _host.World.CreateObject("global").AddComponent<GlobalController>();
        _window = settings.Open(_host.World, _host.Screen)!;
        _host.Host.RunFrames(1);
    }

    public void Dispose()
    {
        _host.Dispose();
    }

    // The grown-ups' lock stands before both buttons: it is solved here, its own tests are elsewhere.
    private void Click(string name)
    {
        _window.transform.Find("panel/" + name)!.gameObject.GetComponent<Button>()!.Click();
        var gate = _host.World.Objects.FindFirst<Pelmora.chests.Calculator>()!;
        // The answer is typed as on a keypad, left to right: 42 becomes ClickNum(4), then
        // ClickNum(2). Subtracting '0' turns the character into its digit.
        foreach (var digit in gate.expected.ToString()) gate.ClickNum(digit - '0');
        gate.CheckResult();
    }

    [Theory]
    [InlineData("https://pelmora.example/store", true)]
    [InlineData("http://pelmora.example/store", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Rate_OpensOnlyAnHttpsStorePage(string link, bool opened)
    {
        _global.androidGameLink = link;
        Click("rate");
        Assert.Equal(opened ? 1 : 0, _launcher.Calls.Count);
        // Only the last argument is compared, so an opener that needs arguments before the link
        // still passes.
        if (opened) Assert.Equal(link, _launcher.Calls[0].arguments[^1]);
        else Assert.True(_host.Sink.Contains("refused"));
    }

    [Fact]
    public void Share_SavesThePicture_OpensItsFolderAsOneArgument_AndPutsTextAndLinkOnTheClipboard()
    {
        _global.androidGameLink = "https://pelmora.example/store";
        Click("share");
        var call = Assert.Single(_launcher.Calls);
        // The whole argument list is compared, so a folder path that was split at a space or
        // joined by another argument fails here.
        Assert.Equal(new[] { Platform.PicturesFolder }, call.arguments);
        var file = Path.Combine(Platform.PicturesFolder, NativeShare.ICO_FILE);
        // These are the first four bytes of the PNG signature, which show that an encoded picture
        // was written and not raw pixels.
        Assert.Equal(new byte[] { 137, 80, 78, 71 }, File.ReadAllBytes(file)[..4]);
        Assert.Equal("Play with me!\nhttps://pelmora.example/store", _clipboard.text);
        Assert.Equal("Copied; the folder is open.", screenNotice.Current(_host.World)!.shown);
    }

    [Fact]
    public void Share_WithoutAnOpener_SaysWhereThePictureIs()
    {
        // Swapping the static after the window is open still works, because the launcher is read
        // when the share happens. The clipboard double from the constructor stays in place.
        NativeShare.launcher = new NoOpener();
        Click("share");
        Assert.Equal("Play with me!\n" + _global.androidGameLink, _clipboard.text);
        Assert.Contains("Pictures", screenNotice.Current(_host.World)!.shown);
        Assert.True(_host.Sink.Contains("the folder was not opened"));
    }

    [Fact]
    public void Share_WhenTheClipboardRefuses_SaysSo_AndWhereThePictureIs()
    {
        NativeShare.clipboard = new RefusingClipboard();
        Click("share");
        Assert.StartsWith("Not copied; the picture is in ", screenNotice.Current(_host.World)!.shown);
    }

    [Fact]
    public void TheClipboardText_EndsWithALineBreakAndTheLink_EvenWithoutAText()
    {
        // A null text counts as empty and the line break is still written, so the link stands on
        // the second line in both cases.
        Assert.Equal("\nhttps://x.example", NativeShare.clipboardText(null, "https://x.example"));
        Assert.Equal("Hi\nhttps://x.example", NativeShare.clipboardText("Hi", "https://x.example"));
    }

    private sealed class NoOpener : IProcessLauncher
    {
        public bool Launch(string program, params string[] arguments) => false;
    }

    private sealed class RefusingClipboard : IClipboard
    {
        public bool SetText(string text) => false;
    }

    [Fact]
    public void Share_WithoutItsPicture_SharesNothing()
    {
        _window.shareImgPathDefault = "windows/no_such_picture";
        // Called directly, so there is no gate to solve. The clipboard text still being null shows
        // that a missing picture stops the share before anything is copied.
        _window.share();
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
        // "ru" is in both entries and gets pic/ru because that entry was added first; "en" is only
        // in the second and gets pic/en. Swapping these two lines would change the answer for
        // "ru".
        _window._shareImg.Add(new settings.shareIco { _language = ["ru", "uk"], _path = "pic/ru" });
        _window._shareImg.Add(new settings.shareIco { _language = ["en", "ru"], _path = "pic/en" });
        Assert.Equal(expected, _window.shareImagePath(language));
    }
}
