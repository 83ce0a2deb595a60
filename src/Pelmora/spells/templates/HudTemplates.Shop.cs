using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.spells;

namespace Pelmora.spells.templates;

public static partial class HudTemplates
{
    public static readonly Vector2 ShopPanelSize = new(1760, 840);
    public static readonly Vector2 ShopViewSize = new(1660, 560);
    public const float CARD_SPACING = 30f;

    /// <summary>
    /// The shop: a dimmed screen, a panel with the title, the coins, a close button and a row of offer cards.
    /// It draws on its own layer so it stands over the level's pause pane.
    /// </summary>
    public static GameObject BuildShop(World world, Transform? parent)
    {
        var root = Ui.Rect(world, SHOP, parent, Vector2.Zero, Ui.Screen, Vector2.Zero);
        root.transform.position = Vector2.Zero; // the whole screen, whatever it lies over
        root.SetActive(false); // wired first, registered when shown
        var canvas = root.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = SHOP_SORTING_ORDER;
        Ui.Blocker(world, root.transform);
        var half = ShopPanelSize / 2;
        var panel = Ui.Image(world, "panel", root.transform, HudArt.ShopPanel, Ui.Screen / 2 + new Vector2(0, -20), ShopPanelSize, raycast: true);
        // Clear of the coin display on its right, in any language: a long title gets a smaller font, never runs under it.
        var title = Ui.Text(world, panel.transform, "", 76, new Vector2(-130, half.Y - 90), new Vector2(720, 110));
        TextFit.oneLine(title, Platform.Term(SHOP), 76);

        var coins = world.Content.Instantiate(COIN_PANE, panel.transform)!;
        coins.transform.localPosition = new Vector2(half.X - 420, half.Y - 90);
        coins.GetComponent<coinPane>()!.shopController = null;
        coins.transform.Find(PLUS)?.gameObject.SetActive(false);

        var window = root.AddComponent<shopController>();
        window.cellShopSpellPref = SHOP_ROW;
        window.orderSpell = BarOrder;
        window._size = new Rect(960 - half.X, 520 - half.Y, ShopPanelSize.X, ShopPanelSize.Y);
        window.content1 = OfferView(world, panel.transform);
        var close = Ui.Button(world, "close", panel.transform, ButtonColor.Red, new Vector2(half.X - 60, half.Y - 60), new Vector2(130, 130),
            onClick: window.close);
        window.exitIco = Ui.Image(world, "exitIco", close.transform, UiArt.IconClose, new Vector2(0, 4), new Vector2(90, 90)).gameObject;
        window.arrow = Ui.Image(world, "arrow", close.transform, UiArt.IconPlay, new Vector2(0, 4), new Vector2(90, 90)).gameObject;
        window.arrow.SetActive(false);
        root.SetActive(true);
        return root;
    }
}
