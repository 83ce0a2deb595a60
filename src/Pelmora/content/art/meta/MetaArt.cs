using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

/// <summary>
/// Pictures of the menu's extras: the achievement icons, cells and ribbons, the gift, the daily prizes, the
/// carousel's arrows and stand, the rating stars and the grown-ups' padlock. Painted on first use.
/// </summary>
public static partial class MetaArt
{
    public const string Gift = "meta/gift";
    public const string Glow = "meta/glow";
    public const string Pedestal = "meta/pedestal";
    public const string Padlock = "meta/padlock";
    public const string ArrowLeft = "meta/icon/arrowLeft";
    public const string ArrowRight = "meta/icon/arrowRight";
    public const string IconShop = "meta/icon/shop";
    public const string IconCup = "meta/icon/cup";
    public const string StarOn = "meta/rate/starOn";
    public const string StarOff = "meta/rate/starOff";

    private static readonly Color Shadow = Color.FromHex("#2B214050");
    private static readonly Color Shine = Color.FromHex("#FFFFFFB0");
    private static readonly Color Gold = Color.FromHex("#FFE066");
    private static readonly Color GoldDeep = Color.FromHex("#F0A020");

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(Gift, PaintGift);
        content.RegisterSharedSprite(Glow, PaintGlow);
        content.RegisterSharedSprite(Pedestal, PaintPedestal);
        content.RegisterSharedSprite(Padlock, PaintPadlock);
        content.RegisterSharedSprite(StarOn, () => PaintStar(StarOn, true));
        content.RegisterSharedSprite(StarOff, () => PaintStar(StarOff, false));
        RegisterIcons(content);
        RegisterAchievementIcons(content);
        RegisterCells(content);
        RegisterRibbons(content);
        RegisterDaily(content);
    }
}
