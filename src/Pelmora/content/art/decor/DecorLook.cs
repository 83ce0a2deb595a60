/*
 * Maps a colour family to the palette the decoration painters read, with leaf and leafDark serving
 * as the light and dark ends of their foliage gradients.
 */
using Pelmora.Engine.Rendering;
using static Pelmora.data.scriptableSettings.mapBgColor;

namespace Pelmora.content.art.decor;

/// <summary>The colours a family's decoration is painted in, and which big piece it has besides a tree and a mushroom.</summary>
public sealed record DecorLook(Color leaf, Color leafDark, Color cap, Color dots, Color stone, Color petalA, Color petalB, bool crystals)
{
    private static Color H(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Arguments go by position and seven share one type, so a swapped pair still compiles and
    /// colours the wrong part. Violet alone gets crystals; a family without its own arm falls to
    /// the orange palette instead of throwing.
    /// </summary>
    public static DecorLook Of(colorType family) => family switch
    {
        colorType.blue => new(H("#5CC8C8"), H("#2F9AA6"), H("#4F9BFF"), H("#FFFFFF"), H("#A9B9D6"), H("#FFFFFF"), H("#FF8FB8"), false),
        colorType.green => new(H("#6CCB4A"), H("#3E9A31"), H("#FF5A4E"), H("#FFFFFF"), H("#B8B2A6"), H("#FFFFFF"), H("#FFE066"), false),
        colorType.pink => new(H("#FF9CC8"), H("#E0609C"), H("#FF6FAE"), H("#FFF3B0"), H("#E8C6D8"), H("#FFFFFF"), H("#FFE066"), false),
        colorType.violet => new(H("#B48CF0"), H("#7B4FCB"), H("#9A5BFF"), H("#FFE066"), H("#C9B8F0"), H("#FFE066"), H("#FFFFFF"), true),
        _ => new(H("#FFB83B"), H("#E07F1A"), H("#E8453C"), H("#FFFFFF"), H("#D8BE94"), H("#FF6A3D"), H("#FFFFFF"), false),
    };
}
