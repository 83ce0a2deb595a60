using Pelmora.audio;
using Pelmora.content.art.windows;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.shell;

namespace Pelmora.windows;

/// <summary>The menu's settings: sound on or off, share the game, rate it, and the language.</summary>
public sealed partial class settings : Component
{
    public const string TEMPLATE = "window/settings";

    public string shareImgPathDefault = WindowArt.SharePicture;
    public List<shareIco> _shareImg = new();
    /// <summary>A mute switch: on means no sound.</summary>
    public Toggle? _sound;

    protected override void Start()
    {
        if (_sound != null) _sound.isOn = !AudioController.isSoundOn();
        StartLanguage();
    }

    public void onSoundChange(bool val) => AudioController.setSoundOn(!val);

    public void rate()
    {
        var global = GlobalController.instance;
        if (global == null) World.Log.Error("Error: no global controller to open the store page");
        else global.RateGame();
    }

    public void share() =>
        NativeShare.Share(World, Platform.Term("other/share2"), shareImagePath(Platform.Lang.Language));

    public void close() => World.Destroy(gameObject);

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
