using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.Engine.Hosting;
using Pelmora.spells;

namespace Pelmora.spells.templates;

/// <summary>
/// The play screen's templates: the skill bar, the coin counter, the coins on the map and in flight, and the
/// spell shop with its offer rows.
/// </summary>
public static partial class HudTemplates
{
    public const string SKILL_BAR = "hud/skillBar";
    public const string COIN_PANE = "hud/coinPane";
    public const string COIN_MAP = HudArt.CoinMap;
    public const string COIN_FLYING = HudArt.CoinFlying;
    public const string SHOP = shopController.WINDOW_PREF;
    public const string SHOP_ROW = "hud/shopRow";

    /// <summary>The shop's drawing layer: over the level's pause pane, under the loading clouds.</summary>
    public const int SHOP_SORTING_ORDER = 50;

    public static void Register(World world)
    {
        var content = world.Content;
        HudArt.Register(content);
        content.RegisterTemplate(SKILL_BAR, BuildSkillBar);
        content.RegisterTemplate(COIN_PANE, BuildCoinPane);
        content.RegisterTemplate(COIN_MAP, BuildMapCoin);
        content.RegisterTemplate(COIN_FLYING, BuildFlyingCoin);
        content.RegisterTemplate(SHOP, BuildShop);
        content.RegisterTemplate(SHOP_ROW, BuildShopRow);
    }
}
