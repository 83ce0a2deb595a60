using Pelmora.content.art.tiles;
using Pelmora.Engine.Content;
using static Pelmora.data.scriptableSettings.mapBgColor;

namespace Pelmora.content.art.decor;

/// <summary>
/// Decoration for each colour family: big pieces (trees, mushrooms, bushes, crystals) for dead ends and
/// small ones (flowers, stones, sprouts) for empty ground and the margins. Each stands on the bottom of its picture.
/// </summary>
public static class DecorArt
{
    public const int BIG_COUNT = 3;
    public const int SMALL_COUNT = 3;

    public static string Big(colorType family, int k) => $"decor/{family}/big/{k}";

    public static string Small(colorType family, int k) => $"decor/{family}/small/{k}";

    public static IReadOnlyList<string> BigNames(colorType family) => Enumerable.Range(0, BIG_COUNT).Select(k => Big(family, k)).ToArray();

    public static IReadOnlyList<string> SmallNames(colorType family) => Enumerable.Range(0, SMALL_COUNT).Select(k => Small(family, k)).ToArray();

    public static void Register(ContentRegistry content)
    {
        foreach (var family in Enum.GetValues<colorType>())
        {
            var f = family;
            var look = DecorLook.Of(f);
            for (var k = 0; k < BIG_COUNT; k++)
            {
                var kk = k;
                content.RegisterSharedSprite(Big(f, kk), () => DecorBig.Paint(look, kk).ToSprite(Big(f, kk)));
            }
            for (var k = 0; k < SMALL_COUNT; k++)
            {
                var kk = k;
                content.RegisterSharedSprite(Small(f, kk), () => DecorSmall.Paint(look, kk).ToSprite(Small(f, kk)));
            }
        }
    }
}
