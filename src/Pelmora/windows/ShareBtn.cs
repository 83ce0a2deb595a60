using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>Shares the picture the camera beside it just saved: shown once there is one.</summary>
public sealed class ShareBtn : Component
{
    /// <summary>The store link sent with the picture; the game's own when empty.</summary>
    public string androidURL = "";
    public string IOSURL = "";
    public string shareText = "other/share2";

    public ButtonSaveScreenshot? camera;

    /// <summary>The picture to share, once one is saved.</summary>
    public string? _shareImgPath;

    private Button? _button;

    /// <summary>Hears the camera, even while this button still sleeps.</summary>
    public void listen(ButtonSaveScreenshot saving)
    {
        if (camera != null) camera.OnSaved -= Remember;
        camera = saving;
        camera.OnSaved += Remember;
    }

    protected override void Start()
    {
        _button = GetComponent<Button>();
        if (_button != null) _button.onClick += share;
    }

    protected override void OnDestroy()
    {
        if (camera != null) camera.OnSaved -= Remember;
        if (_button != null) _button.onClick -= share;
    }

    private void Remember(string path)
    {
        _shareImgPath = path;
        gameObject.SetActive(true);
    }

    public void share()
    {
        if (_shareImgPath == null) return;
        NativeShare.ShareScreenShot(World, Platform.Term(shareText), _shareImgPath, androidURL.Length > 0 ? androidURL : null);
        Platform.Analytics.Report("ClickPhoto");
    }
}
