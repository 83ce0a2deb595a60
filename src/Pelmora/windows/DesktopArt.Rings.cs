using Pelmora.content.art;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.windows;

public static partial class DesktopArt
{
    /// <summary>Units between a control's edge and its ring, and the ring's own margin in the picture.</summary>
    public const int RING_GAP = 10, RING_PAD = 24;

    private static readonly Color FocusGold = Color.FromHex("#FFD84D");

    /// <summary>
    /// A ring around a control of this size (units), painted at that size so its line keeps its thickness: the
    /// focus ring is thick and golden, the hover ring thin and white. Sizes are taken to the next 8 units.
    /// </summary>
    public static string Ring(ContentRegistry content, float width, float height, bool round, bool focus)
    {
        var w = Bucket(width);
        var h = Bucket(height);
        var name = $"desktop/ring/{(focus ? "focus" : "hover")}/{w}x{h}{(round ? "o" : "")}";
        if (!content.HasSprite(name)) content.RegisterSharedSprite(name, () => PaintRing(name, w, h, round, focus));
        return name;
    }

    /// <summary>The picture's full size for a control of this size.</summary>
    public static (int w, int h) RingPicture(float width, float height) =>
        (Bucket(width) + 2 * RING_PAD, Bucket(height) + 2 * RING_PAD);

    private static int Bucket(float v) => Math.Max(8, (int)MathF.Ceiling(v / 8f) * 8);

    private static Sprite PaintRing(string name, int w, int h, bool round, bool focus)
    {
        var p = new Painter(w + 2 * RING_PAD, h + 2 * RING_PAD);
        var x = RING_PAD - RING_GAP;
        var y = RING_PAD - RING_GAP;
        var rw = w + 2 * RING_GAP;
        var rh = h + 2 * RING_GAP;
        var edge = round
            ? Sdf.Ellipse(x + rw / 2f, y + rh / 2f, rw / 2f, rh / 2f)
            : Sdf.RoundRect(x, y, rw, rh, MathF.Min(rh * 0.4f, 60));
        if (focus)
        {
            p.Fill(Sdf.Shell(edge, 9), Painter.Ink);
            p.Fill(Sdf.Shell(edge, 5), FocusGold);
        }
        else p.Fill(Sdf.Shell(edge, 4), Color.FromHex("#FFFFFFDD"));
        return p.ToSprite(name, 1f);
    }
}
