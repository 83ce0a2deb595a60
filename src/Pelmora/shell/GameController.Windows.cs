/*
 * Ties open windows to the banner and the character: Start subscribes these handlers to
 * WindowController's OnOpen and OnClose, and OnDestroy removes them.
 */
using Pelmora.characters;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.shell;

public sealed partial class GameController
{
    private void HideBannerIfNeed(WindowController.typeWindow type, CloseWindow window)
    {
        if (window is IOverBanner over && over.GetSize().Overlaps(Platform.Ads.BannerPlace)) Platform.Ads.HideBanner();
    }

    private void OnAddnewWindow(WindowController.typeWindow type, CloseWindow window) => FreezeCharacter(true);

    private void OnCloseAllWindows(WindowController.typeWindow type, CloseWindow window)
    {
        // While CanOpenWindow still says no, this close changes nothing: the character stays
        // frozen and the banner is not asked back.
        if (!WindowController.CanOpenWindow()) return;
        Platform.Ads.ShowBanner();
        FreezeCharacter(false);
    }

    /// <summary>Only a running level has a character; in the menu nothing is frozen.</summary>
    private void FreezeCharacter(bool freeze) => World.Objects.FindFirst<ICharacterFreeze>()?.freezByWindow(freeze);
}
