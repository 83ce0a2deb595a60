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

    private sealed class NullAnalytics : IAnalytics
    {
        public bool Enabled { get; set; }

        public void Report(string name, double? value = null) { }
    }
}
