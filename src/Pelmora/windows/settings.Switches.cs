using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

public sealed partial class settings
{
    public Toggle? fullScreen;
    public Toggle? analytics;

    /// <summary>The switches' labels, by their term keys, shown again when the language changes.</summary>
    public readonly List<(Text text, string term)> labels = new();

    /// <summary>Each switch's tick, shown while it is on.</summary>
    public readonly List<(Toggle toggle, GameObject mark)> switchMarks = new();

    public void onFullScreenChange(bool on)
    {
        Platform.Window.setFullScreen(on);
        playerSettings.setFullScreen(World.Store, on);
    }

    public void onAnalyticsChange(bool on)
    {
        Platform.Analytics.Enabled = on;
        playerSettings.setAnalyticsOn(World.Store, on);
    }

    private void ShowSwitches()
    {
        fullScreen?.SetIsOnWithoutNotify(Platform.Window.fullScreen);
        analytics?.SetIsOnWithoutNotify(Platform.Analytics.Enabled);
        ShowMarks();
    }

    private void ShowMarks()
    {
        foreach (var (toggle, mark) in switchMarks) mark.SetActive(toggle.isOn);
    }

    private void ShowLabels()
    {
        foreach (var (text, term) in labels) text.text = Platform.Term(term);
        ShowFolders();
    }

    // F11 may change the window while the settings are open.
    protected override void Update()
    {
        if (fullScreen == null || fullScreen.isOn == Platform.Window.fullScreen) return;
        fullScreen.SetIsOnWithoutNotify(Platform.Window.fullScreen);
        ShowMarks();
    }
}
