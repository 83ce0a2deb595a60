/*
 * Gives the chest pictures their names and hands the registry a paint callback for each. Register
 * is the entry point: it adds both states of every look, then the light and snowflake sprites, and
 * last the coins and spell icons, which go through RegisterMissing. The paint methods take their
 * sprite names from the same constants and from Closed and Open, so a picture's registered name
 * and its own name agree.
 */
using Pelmora.Engine.Content;

namespace Pelmora.content.art.chests;

/// <summary>Chests (six looks, open and closed), their sparkles, and the prizes that come out of them.</summary>
public static partial class ChestArt
{
    public const string Glow = "chest/light/glow";
    public const string Sparkle = "chest/light/sparkle";
    public const string Snowflake = "chest/item/snowflake";
    public const string CoinMap = "coin/map";
    public const string CoinFlying = "coin/flying";

    /// <summary>
    /// A look's name becomes part of its sprite names, so two looks must not share one. Colours
    /// follow the order of ChestLook.Of: body top and bottom, lid top, trim light and dark, inside.
    /// </summary>
    public static readonly ChestLook[] Looks =
    [
        ChestLook.Of("wood", "#D99A5B", "#A0622F", "#E8AE6E", "#FFD75E", "#C98A1E", "#FFE9A0"),
        ChestLook.Of("berry", "#FF86B8", "#D8407E", "#FFA3CA", "#FFF3D6", "#E2A9B8", "#FFD1E6"),
        ChestLook.Of("sea", "#5EDBEE", "#2A8FCC", "#8AE8F5", "#FFC66B", "#D9892A", "#D8FFF6"),
        ChestLook.Of("stone", "#BFC2D2", "#7D8199", "#D3D6E2", "#86D86F", "#4E9E43", "#E6FFD8"),
        ChestLook.Of("gold", "#FFE477", "#F0A020", "#FFF0A8", "#F0584E", "#B0302C", "#FFF6C2"),
        ChestLook.Of("crystal", "#D2B2FF", "#8A5FE8", "#E2CCFF", "#86F4FF", "#39B8D6", "#E8FCFF"),
    ];

    public static string Closed(ChestLook look) => $"chest/{look.name}/close";

    public static string Open(ChestLook look) => $"chest/{look.name}/open";

    public static void Register(ContentRegistry content)
    {
        foreach (var look in Looks)
        {
            var l = look;
            content.RegisterSharedSprite(Closed(l), () => PaintChest(l, open: false));
            content.RegisterSharedSprite(Open(l), () => PaintChest(l, open: true));
        }
        content.RegisterSharedSprite(Glow, PaintGlow);
        content.RegisterSharedSprite(Sparkle, PaintSparkle);
        content.RegisterSharedSprite(Snowflake, PaintSnowflake);
        // Shared with the coin display and the skill bar: painted here only while nobody else paints them.
        RegisterMissing(content, CoinMap, () => PaintCoin(CoinMap, 104));
        RegisterMissing(content, CoinFlying, () => PaintCoin(CoinFlying, 80));
        RegisterSpellIcons(content);
    }

    private static void RegisterMissing(ContentRegistry content, string name, Func<Engine.Rendering.Sprite> paint)
    {
        // The test is made once, at this call, so another painter of the same name has to register
        // earlier to be kept.
        if (!content.HasSprite(name)) content.RegisterSharedSprite(name, paint);
    }
}
