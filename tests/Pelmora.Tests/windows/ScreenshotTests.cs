/*
 * Takes pictures in the started game, from the results window's camera button or with F12, and
 * checks the files, the stored number and what the player is told. The constructor starts the game
 * with a store the test can read, then swaps in a FakeCapture and a folder under the test's user
 * folder. Most tests open the window with Results, click the camera and run two frames before
 * looking. FakeCapture also notes which watched buttons were showing at the moment of each
 * picture.
 */
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.shell;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

/// <summary>The results window's camera and F12, in the started game, with pictures going to the test's own folder.</summary>
public sealed class ScreenshotTests : IDisposable
{
    /// <summary>
    /// Kept by the test so that the next picture number can be set beforehand and read afterwards.
    /// </summary>
    private readonly IPreferenceStore _store = new MemoryPreferenceStore();
    private readonly FakeCapture _capture = new();
    private readonly TestGame _game;
    private readonly string _pictures;

    public ScreenshotTests()
    {
        _game = TestGame.Start(store: _store);
        _pictures = Path.Combine(_game.UserFolder, "Pictures", "Pelmora");
        _game.RunSeconds(0.5);
        // Set after the game has started, so these values are the ones in place when a picture is
        // taken.
        Platform.Capture = _capture;
        Platform.PicturesFolder = _pictures;
    }

    public void Dispose() => _game.Dispose();

    private Pelmora.Engine.Hosting.World World => _game.World;

    /// <summary>
    /// Opens the results and waits, for at most 600 frames, until the play button shows.
    /// </summary>
    private winWindow Results()
    {
        var parent = World.Objects.Active.GetRootGameObjects().First(g => g.name == "menu").transform;
        var window = showWinWindow.open(World, parent)!;
        for (var frame = 0; frame < 600 && window.buttonPlay is not { activeInHierarchy: true }; frame++) _game.RunFrames(1);
        return window;
    }

    private static Button Camera(winWindow window) => window._saveScreen!.GetComponent<Button>()!;

    /// <summary>
    /// A folder that was never made counts as empty. The names are sorted because the file system
    /// promises no order.
    /// </summary>
    private string[] Files() => Directory.Exists(_pictures) ? Directory.GetFiles(_pictures).Select(f => Path.GetFileName(f)).Order().ToArray() : [];

    [Fact]
    public void TheCamera_SavesNumberedPictures_WithTheButtonsLeftOut_AndSaysWhere()
    {
        var window = Results();
        // Their visibility is noted at each capture: they must be hidden in both pictures and back
        // again once the frames have run.
        _capture.Watched.AddRange([window.buttonPlay!, window.buttonDefault!, window._saveScreen!]);
        Camera(window).Click();
        _game.RunFrames(2);
        Camera(window).Click();
        _game.RunFrames(2);

        Assert.Equal(["Pelmora0.png", "Pelmora1.png"], Files());
        Assert.Equal(FakeCapture.Png, File.ReadAllBytes(Path.Combine(_pictures, "Pelmora0.png")));
        // The store holds the next free number, so after pictures 0 and 1 it is 2.
        Assert.Equal(2, _store.GetInt(screenPhoto.INDEX_KEY));
        Assert.All(_capture.ShowingAtEachPicture, showing => Assert.All(showing, Assert.False));
        Assert.True(window.buttonPlay!.activeInHierarchy && window.buttonDefault!.activeInHierarchy && window._saveScreen!.activeInHierarchy);
        Assert.Contains("Pelmora1.png", screenNotice.Current(World)!.shown);
    }

    [Fact]
    public void AnExistingPicture_IsNeverWrittenOver_AndTheNumberGoesOnAcrossRuns()
    {
        Directory.CreateDirectory(_pictures);
        File.WriteAllText(Path.Combine(_pictures, "Pelmora3.png"), "the child's old picture");
        // Number 3 is taken on disk, so the new picture becomes 4 and the store moves on to 5.
        _store.SetInt(screenPhoto.INDEX_KEY, 3); // a store set aside and refilled would start lower still
        Camera(Results()).Click();
        _game.RunFrames(2);

        Assert.Equal("the child's old picture", File.ReadAllText(Path.Combine(_pictures, "Pelmora3.png")));
        Assert.Contains("Pelmora4.png", Files());
        Assert.Equal(5, _store.GetInt(screenPhoto.INDEX_KEY));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenNoPictureCanBeSaved_TheButtonsComeBack_AndAMessageSaysSo(bool folderCannotBeMade)
    {
        if (folderCannotBeMade)
        {
            // A file where the folder should be.
            Directory.CreateDirectory(Path.GetDirectoryName(_pictures)!);
            // A file already has the folder's name, so the folder can't be created and saving
            // fails after the picture was taken. The other case fails sooner, with no picture at
            // all.
            File.WriteAllText(_pictures, "");
        }
        else _capture.HasPicture = false;
        var window = Results();
        Camera(window).Click();
        _game.RunFrames(2);

        Assert.True(window.buttonPlay!.activeInHierarchy && window.buttonDefault!.activeInHierarchy);
        var message = World.Objects.FindFirst<messageController>()!;
        Assert.Equal(Platform.Term("notice/pictureFailed"), message.message!.text);
        // A failed picture uses up no number.
        Assert.Equal(0, _store.GetInt(screenPhoto.INDEX_KEY));
    }

    [Fact]
    public void WithoutLeaveToWrite_ATapOnlyAsks_AndUsesNoNumber()
    {
        var permission = new AskedPermission();
        var window = Results();
        // Replaces the permission on the button itself, before the click that consults it.
        window._saveScreen!.GetComponent<ButtonSaveScreenshot>()!.requestPermission = permission;
        Camera(window).Click();
        _game.RunFrames(2);

        Assert.Equal(1, permission.asked);
        Assert.Empty(Files());
        Assert.Empty(_capture.ShowingAtEachPicture);
        // Checks the key and not its value, since a missing number and a stored 0 would both read
        // as 0.
        Assert.False(_store.HasKey(screenPhoto.INDEX_KEY));
    }

    [Fact]
    public void ThePhotoJustTaken_CanBeShared_ItsFolderOpensAndTheInvitationIsCopied()
    {
        var launcher = new RecordingLauncher();
        Platform.Launcher = launcher;
        var clipboard = new MemoryClipboard();
        Platform.Clipboard = clipboard;
        var window = Results();
        var share = window._saveScreen!.transform.Find("share")!.gameObject;
        // Sharing is offered once there is a picture to share, so the button starts hidden.
        Assert.False(share.activeSelf);
        Camera(window).Click();
        _game.RunFrames(2);

        Assert.True(share.activeInHierarchy);
        share.GetComponent<Button>()!.Click();
        // The launcher is given the folder, not the picture's own path.
        Assert.Equal([_pictures], launcher.Calls.Single().arguments);
        Assert.Equal(Platform.Term("other/share2") + "\n" + Platform.StoreLink, clipboard.text);
    }

    [Fact]
    public void F12_TakesAPictureAnywhere()
    {
        // Pressed in the menu with no results window open, to show that the key does not depend on
        // the camera button.
        _game.Host.Input.HoldKey(Key.F12);
        _game.RunFrames(1);
        _game.Host.Input.ReleaseKey(Key.F12);
        _game.RunFrames(2);
        Assert.Equal(["Pelmora0.png"], Files());
        Assert.Contains("Pelmora0.png", screenNotice.Current(World)!.shown);
    }

    /// <summary>
    /// Never has permission but accepts each request and counts it, so the test can tell that
    /// asking alone does not take a picture.
    /// </summary>
    private sealed class AskedPermission : IStoragePermission
    {
        public int asked;

        public bool hasPermission() => false;

        public bool request()
        {
            asked++;
            return true;
        }
    }
}
