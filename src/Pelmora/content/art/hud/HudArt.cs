using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.hud;

/// <summary>The play screen's extras: the coin counter and its shiny coin, count badges, the shop's offer cards.</summary>
public static partial class HudArt
{
    public const string Coin = "hud/coin";
    public const string CoinPane = "hud/coinPane";
    public const string Plus = "hud/plus";
    public const string Badge = "hud/badge";
    public const string Card = "hud/shop/card";
    public const string ShopPanel = "hud/shop/panel";

    /// <summary>The coin on the map and the one flying to the counter (the chests paint the same names).</summary>
    public const string CoinMap = "coin/map";
    public const string CoinFlying = "coin/flying";

    private static readonly Color Shadow = Color.FromHex("#2B214050");
    private static readonly Color Shine = Color.FromHex("#FFFFFFB0");

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(Coin, () => PaintCoin(Coin, 180));
        content.RegisterSharedSprite(CoinPane, PaintCoinPane);
        content.RegisterSharedSprite(Plus, PaintPlus);
        content.RegisterSharedSprite(Badge, PaintBadge);
        content.RegisterSharedSprite(Card, PaintCard);
        content.RegisterSharedSprite(ShopPanel, PaintShopPanel);
        // Whoever paints the map and flying coins first keeps them: one look for coins everywhere.
        if (!content.HasSprite(CoinMap)) content.RegisterSharedSprite(CoinMap, () => PaintCoin(CoinMap, 104));
        if (!content.HasSprite(CoinFlying)) content.RegisterSharedSprite(CoinFlying, () => PaintCoin(CoinFlying, 80));
    }
}
