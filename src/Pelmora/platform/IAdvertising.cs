using Pelmora.Engine.Scene;

namespace Pelmora.platform;

/// <summary>What the game asks of advertising: a banner and interstitials.</summary>
public interface IAdvertising
{
    void ShowBanner();

    void HideBanner();

    /// <summary>Where the banner sits on screen (virtual units); empty when there is none.</summary>
    Rect BannerPlace { get; }

    /// <summary>Tries to show an interstitial; answers whether one is being shown.</summary>
    bool ShowInterstitial();

    bool IsInterstitialShown { get; }
}
