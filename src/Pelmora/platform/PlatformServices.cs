namespace Pelmora.platform;

/// <summary>The outside world as one World's game sees it.</summary>
public sealed class PlatformServices
{
    public Localization Lang { get; set; } = null!;

    public IAdvertising Ads { get; set; } = new NoAdvertising();

    public IAnalytics Analytics { get; set; } = new NullAnalytics();

    public IStorePage StorePage { get; set; } = null!;

    public IProcessLauncher Launcher { get; set; } = new SystemProcessLauncher();

    /// <summary>The desktop host sets the window's clipboard here; until then the text stays in memory.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Pictures of the screen; the window's host gives them, headless runs have none.</summary>
    public IScreenCapture Capture { get; set; } = new NoScreenCapture();

    public IWindowMode Window { get; set; } = new RememberedWindowMode();

    public IStoragePermission Permission { get; set; } = new GrantedStorage();

    /// <summary>The folder pictures are saved in; the user's own unless set (tests set their own).</summary>
    public string PicturesFolder
    {
        get => _pictures ??= picturesFolder.ofThisUser();
        set => _pictures = value;
    }

    /// <summary>The game's store page, from the shipped data.</summary>
    public string StoreLink { get; set; } = "";

    private string? _pictures;

    private sealed class NullAnalytics : IAnalytics
    {
        public bool Enabled { get; set; }

        public void Report(string name, double? value = null) { }
    }
}
