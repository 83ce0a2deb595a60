using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.platform;
using Pelmora.spells;

namespace Pelmora.spells.templates;

public static partial class HudTemplates
{
    public static readonly Vector2 CardSize = new(290, 440);

    /// <summary>How much bigger than its own size the spell's icon shows on a card.</summary>
    public const float CARD_ICON_SCALE = 1.5f;

    /// <summary>An offer card: the spell with the player's stock on a badge, "+N", the price in coins, and Buy.</summary>
    public static GameObject BuildShopRow(World world, Transform? parent)
    {
        // The card takes presses, so a drag over it still scrolls the row.
        var root = Ui.Image(world, "cellShopSpell", parent, HudArt.Card, Vector2.Zero, CardSize, raycast: true).gameObject;
        var row = root.AddComponent<cellShopSpell>();
        row.ico = Ui.Image(world, "ico", root.transform, null, new Vector2(0, 92), new Vector2(100, 100));
        row.ico.preserveAspect = true;
        row.ico.transform.localScale = new Vector2(CARD_ICON_SCALE, CARD_ICON_SCALE);
        var badge = Ui.Image(world, "badge", root.transform, HudArt.Badge, new Vector2(100, 170), new Vector2(72, 72));
        row.count = Ui.Text(world, badge.transform, "0", 42, new Vector2(0, 2), new Vector2(72, 72), Color.white, outline: Painter.Ink);
        row.add = Ui.Text(world, root.transform, "+0", 60, new Vector2(0, -40), new Vector2(250, 70), Color.FromHex("#3FB52E"), outline: Color.white);
        Ui.Image(world, "coin", root.transform, HudArt.Coin, new Vector2(-52, -104), new Vector2(60, 60));
        row.cost = Ui.Text(world, root.transform, "0", 56, new Vector2(30, -100), new Vector2(130, 64));
        Ui.Button(world, "buy", root.transform, ButtonColor.Green, new Vector2(0, -172), new Vector2(236, 96),
            label: Platform.Term("other/buy"), onClick: row.clickBuy);
        return root;
    }
}
