/*
 * Stands in for the advertising service: one constructor flag answers both ShowInterstitial and
 * IsInterstitialShown, so with true an interstitial counts as shown before any request.
 */
using Pelmora.Engine.Scene;
using Pelmora.platform;

namespace Pelmora.Tests.maze.level;

/// <summary>Counts the interstitials asked for and answers as told.</summary>
public sealed class FakeAds(bool shows) : IAdvertising
{
    public int interstitials;

    public void ShowBanner() { }

    public void HideBanner() { }

    public Rect BannerPlace => default;

    public bool ShowInterstitial()
    {
        interstitials++;
        return shows;
    }

    public bool IsInterstitialShown => shows;
}
