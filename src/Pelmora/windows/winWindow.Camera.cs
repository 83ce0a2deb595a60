using Pelmora.data;
using Pelmora.platform;

namespace Pelmora.windows;

public sealed partial class winWindow
{
    private IScreenshotNotices? _camera;
    private Action? _hideBanner, _showBanner;

    /// <summary>Around a screenshot the banner makes way, and the buttons leave the picture.</summary>
    private void ListenToCamera()
    {
        _camera = _saveScreen?.GetComponent<IScreenshotNotices>();
        if (_camera == null) return;
        // The buttons, not their group: the camera sits in the group and would switch itself off.
        foreach (var b in new[] { buttonDefault, buttonPlay, achives ? buttonNewAchive : null })
            if (b != null) _camera._hidedObject.Add(b);
        // Kept, so the same handlers come off again even if the advertising service was replaced meanwhile.
        _hideBanner = Platform.Ads.HideBanner;
        _showBanner = Platform.Ads.ShowBanner;
        _camera.OnBeforeScreen += _hideBanner;
        _camera.OnAfterScreen += _showBanner;
    }

    protected override void OnDestroy()
    {
        if (_camera == null) return;
        _camera.OnBeforeScreen -= _hideBanner;
        _camera.OnAfterScreen -= _showBanner;
    }
}
