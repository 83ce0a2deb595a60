namespace Pelmora.platform;

/// <summary>The outside world as the game sees it, set up once at start-up.</summary>
public static class Platform
{
    public static Localization Lang { get; set; } = null!;

    public static IAdvertising Ads { get; set; } = new NoAdvertising();

    public static IAnalytics Analytics { get; set; } = new NullAnalytics();

    public static IStorePage StorePage { get; set; } = null!;

    /// <summary>The text of a term key in the player's language.</summary>
    public static string Term(string key) => Lang.Get(key);

    private sealed class NullAnalytics : IAnalytics
    {
        public bool Enabled { get; set; }

        public void Report(string name, double? value = null) { }
    }
}
