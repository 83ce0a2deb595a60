using Pelmora.audio;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// The menu's settings: the sound switch and the music and effects volumes, full screen, the event log, share and
/// rate, the language, and where saves and pictures are kept. Every choice is stored and comes back at the next start.
/// </summary>
public sealed partial class settings : CloseWindow
{
    public const string TEMPLATE = "window/settings";

    public string shareImgPathDefault = WindowArt.SharePicture;
    public List<shareIco> _shareImg = new();
    /// <summary>A mute switch: on means no sound.</summary>
    public Toggle? _sound;
    public Rect _size;

    protected override void Start()
    {
        _sound?.SetIsOnWithoutNotify(!AudioController.isSoundOn());
        StartLanguage();
        ShowVolumes();
        ShowSwitches();
        ShowFolders();
    }

    public void onSoundChange(bool val)
    {
        AudioController.setSoundOn(!val);
        playerSettings.setSoundOn(World.Store, !val);
    }

    public void rate()
    {
        var global = GlobalController.instance;
        if (global == null) World.Log.Error("Error: no global controller to open the store page");
        else global.RateGame();
    }

    public void share() =>
        NativeShare.Share(World, Platform.Term("other/share2"), shareImagePath(Platform.Lang.Language));

    /// <summary>The rate and share buttons: both leave the game, so a grown-up opens them past the lock.</summary>
    public void askRate() => chests.arithmeticLock.Guard(World, transform, rate);

    public void askShare() => chests.arithmeticLock.Guard(World, transform, share);

    public void close() => World.Destroy(gameObject);

    public override Rect GetSize() => _size;

    /// <summary>The picture of the first entry that lists the language; the default when none does.</summary>
    public string shareImagePath(string language)
    {
        foreach (var entry in _shareImg)
            if (entry._language.Exists(l => string.Equals(l, language, StringComparison.OrdinalIgnoreCase)))
                return entry._path;
        return shareImgPathDefault;
    }

    public static settings? Open(World world, Transform? parent) =>
        world.Content.Instantiate(TEMPLATE, parent)?.GetComponent<settings>();
}
