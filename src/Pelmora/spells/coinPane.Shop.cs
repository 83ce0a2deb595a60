using Pelmora.windows;

namespace Pelmora.spells;

public sealed partial class coinPane
{
    /// <summary>The counter's press: opens the shop it names (not a second one), for play when in game.</summary>
    public void onClick()
    {
        if (string.IsNullOrEmpty(shopController) || WindowController.GetWnd(WindowController.typeWindow.shop) != null) return;
        var shop = World.Content.Instantiate(shopController, parent ?? transform.parent)?.GetComponent<global::Pelmora.spells.shopController>();
        if (shop == null || !inGame) return;
        shop.openInGame();
        spellWorld.level(World)?.setPause(true);
    }
}
