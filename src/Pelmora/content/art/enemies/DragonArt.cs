using System.Collections.Concurrent;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

/// <summary>
/// The road dragons, painted by code at twice their shown size: a front, back and side pose per kind, each kind
/// with its own shape (see <see cref="DragonColor"/>), frowning brows for chasers and the portal walkers' lantern.
/// </summary>
public static partial class DragonArt
{
    /// <summary>
    /// Pose pictures are square, this many pixels (shown at half). The body is drawn in a frame of
    /// <see cref="BODY"/> pixels in the middle; the margin is room for the marks.
    /// </summary>
    public const int SIZE = 320;

    public const int BODY = 240;

    private const float MARGIN = (SIZE - BODY) / 2f;

    public const string FRONT = "front", BACK = "back", SIDE = "side";

    public static readonly string[] Poses = [FRONT, BACK, SIDE];

    public const string Lantern = "enemy/lantern";

    public static string Body(DragonColor color, string pose) => $"enemy/{color}/{pose}";

    /// <summary>The chasers' frown over the face; the back pose has none.</summary>
    public static string Brows(DragonColor color, string pose) => $"enemy/{color}/brows_{pose}";

    public static void Register(ContentRegistry content)
    {
        foreach (var color in Enum.GetValues<DragonColor>())
        {
            var c = color;
            var palette = DragonPalette.Of(c);
            register(content, Body(c, FRONT), () => PaintFront(c, palette));
            register(content, Body(c, BACK), () => PaintBack(c, palette));
            register(content, Body(c, SIDE), () => PaintSide(c, palette));
            register(content, Brows(c, FRONT), () => PaintBrowsFront(palette));
            register(content, Brows(c, SIDE), () => PaintBrowsSide(palette));
        }
        register(content, Lantern, PaintLantern);
    }

    // Each picture is painted once a run, and every world (a new game, each test) gets its own sprite over the
    // same pixels, so host textures are not shared.
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Painted = new();

    private static void register(ContentRegistry content, string name, Func<Painter> paint)
    {
        var painted = Painted.GetOrAdd(name, n => new Lazy<Sprite>(() => paint().ToSprite(n)));
        content.RegisterSharedSprite(name, () =>
        {
            var s = painted.Value;
            return new Sprite(s.name, s.width, s.height, s.pixels, s.unitsPerPixel, s.bled);
        });
    }

    private static DragonPen Pen() => new(SIZE, MARGIN);

    private static readonly Color Shade = Painter.Ink.WithAlpha(0.22f);
    private static readonly Color Blush = Color.FromHex("#FF7FA8").WithAlpha(0.55f);
    private static readonly Color Shine = Color.white.WithAlpha(0.5f);
    private const float LINE = 8;

    private static Func<float, float, Color> Skin(DragonPalette c, float y0, float y1) => Painter.Vertical(c.main, c.dark, y0, y1);
}
