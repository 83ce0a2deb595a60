/*
 * Static front for the PlatformServices of the current World. It holds no state: each property
 * reads or writes the matching one there, so code without a World reference still reaches its own
 * game's services. A World must therefore be current, with its PlatformServices registered, before
 * any of this is used.
 */
using Pelmora.Engine.Hosting;

namespace Pelmora.platform;

/// <summary>The outside world as the game sees it, set up at start-up; each World has its own.</summary>
public static class Platform
{
    private static PlatformServices Services =>
        World.CurrentServices.Get<PlatformServices>();

    /// <summary>
    /// Has no default, unlike Ads or Clipboard: it stays null until start-up assigns it, and Term
    /// fails before then.
    /// </summary>
    public static Localization Lang { get => Services.Lang; set => Services.Lang = value; }

    public static IAdvertising Ads { get => Services.Ads; set => Services.Ads = value; }

    public static IAnalytics Analytics { get => Services.Analytics; set => Services.Analytics = value; }

    public static IStorePage StorePage { get => Services.StorePage; set => Services.StorePage = value; }

    public static IProcessLauncher Launcher { get => Services.Launcher; set => Services.Launcher = value; }

    public static IClipboard Clipboard { get => Services.Clipboard; set => Services.Clipboard = value; }

    public static IScreenCapture Capture { get => Services.Capture; set => Services.Capture = value; }

    public static IWindowMode Window { get => Services.Window; set => Services.Window = value; }

    public static IStoragePermission Permission { get => Services.Permission; set => Services.Permission = value; }

    /// <summary>
    /// Worked out from the user's folders on first read, then kept until set.
    /// </summary>
    public static string PicturesFolder { get => Services.PicturesFolder; set => Services.PicturesFolder = value; }

    public static string StoreLink { get => Services.StoreLink; set => Services.StoreLink = value; }

    /// <summary>The text of a term key in the player's language.</summary>
    public static string Term(string key) => Lang.Get(key);
}
