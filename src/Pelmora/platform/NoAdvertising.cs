using Pelmora.Engine.Scene;

namespace Pelmora.platform;

/// <summary>The desktop game shows no advertising: every call does nothing and nothing is ever shown.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public void ShowBanner() { }

    public void HideBanner() { }

    public Rect BannerPlace => default;

    public bool ShowInterstitial() => false;

    public bool IsInterstitialShown => false;
}
