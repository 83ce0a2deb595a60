using System.Numerics;
using Pelmora.content.art;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Rendering;

// Not Pelmora.Tests.content: that would hide the game's own content namespace from the other tests.
namespace Pelmora.Tests.art;

/// <summary>
/// Fills look only inside the box a shape says it reaches. These hold that box to the shape: painting inside
/// it must give exactly the pixels of painting the whole picture, and no point outside it may come closer.
/// </summary>
public class ArtBoundedFillTests
{
    private const int W = 64, H = 48;

    // Several cross the picture's edge; the thin ellipse's soft edge runs well past its radius along its length,
    // and the melted pair's neck bulges out of both circles' boxes.
    private static readonly Dictionary<string, Func<Sdf.Shape>> Shapes = new()
    {
        ["circle"] = () => Sdf.Circle(20, 18, 9.3f),
        ["circle over the edge"] = () => Sdf.Circle(-3, 40, 12),
        ["thin ellipse"] = () => Sdf.Ellipse(32, 20, 26, 2.5f),
        ["rounded box"] = () => Sdf.RoundRect(6, 5, 30, 17, 6),
        ["capsule"] = () => Sdf.Capsule(new Vector2(5, 40), new Vector2(50, 8), 3.2f),
        ["rounded polygon"] = () => Sdf.Polygon([new(10, 40), new(30, 6), new(58, 44)], 3),
        ["star"] = () => Sdf.Star(40, 24, 20, 8, 5, 1.5f),
        ["union"] = () => Sdf.Union(Sdf.Circle(14, 14, 8), Sdf.Capsule(new Vector2(30, 40), new Vector2(60, 30), 4)),
        ["subtract"] = () => Sdf.Subtract(Sdf.RoundRect(10, 10, 40, 24, 4), Sdf.Circle(50, 22, 12)),
        ["intersect"] = () => Sdf.Intersect(Sdf.Circle(28, 24, 18), Sdf.Ellipse(40, 24, 16, 9)),
        ["intersect with a half-plane"] = () => Sdf.Intersect(Sdf.Circle(28, 24, 18), Sdf.Of((x, _) => 30 - x)),
        ["turned"] = () => Sdf.Turned(Sdf.Ellipse(0, 0, 22, 4), 32, 24, 33),
        ["turned half-plane of known reach"] = () => Sdf.Intersect(Sdf.Circle(32, 24, 16), Sdf.Turned(LeftOfOrigin(), 32, 24, 150)),
        ["moved and grown"] = () => Sdf.Grown(Sdf.Moved(Sdf.Turned(Sdf.RoundRect(-9, -5, 18, 10, 3), 0, 0, -20), 40, 20), 2.5f),
        ["stripe inside a shrunk body"] = () => Sdf.Intersect(Sdf.Capsule(new Vector2(0, 26), new Vector2(64, 22), 2), Sdf.Shrunk(Sdf.Ellipse(32, 24, 28, 16), 5)),
        ["melted pair"] = () => Sdf.Melt(Sdf.Circle(20, 24, 9), Sdf.Circle(42, 24, 9), 30),
        ["shell"] = () => Sdf.Shell(Sdf.Circle(32, 24, 14), 2),
    };

    // Everything left of x = 0, with a box that is infinite on three sides only.
    private static Sdf.Shape LeftOfOrigin() =>
        new((x, _) => x, d => new PaintBox(float.NegativeInfinity, float.NegativeInfinity, d, float.PositiveInfinity));

    public static TheoryData<string> Kinds => new(Shapes.Keys);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void a_fill_inside_the_shapes_box_paints_what_a_whole_picture_fill_paints(string kind)
    {
        var shape = Shapes[kind]();
        var everywhere = Sdf.Of(shape.At);

        var full = Paint(everywhere);
        Assert.Contains(full.pixels.Where((_, i) => i % 4 == 3), a => a > 0);
        SamePixels(full, Paint(shape));

        var tile = new TileCanvas(W, H);
        SamePixels(PaintTile(tile, everywhere), PaintTile(new TileCanvas(W, H), shape));
    }

    /// <summary>At the cover's half pixel and at the values grown and shrunk shapes ask for.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void no_point_outside_the_box_is_nearer_than_asked(string kind)
    {
        var shape = Shapes[kind]();
        foreach (var d in new[] { -4f, 0f, 0.5f, 3f })
        {
            var box = shape.Within(d);
            for (var y = -24f; y < H + 24; y += 0.25f)
                for (var x = -24f; x < W + 24; x += 0.25f)
                {
                    // A hair outside, so rounding on the box's own edge does not count.
                    var outside = x < box.x0 - 0.01f || x > box.x1 + 0.01f || y < box.y0 - 0.01f || y > box.y1 + 0.01f;
                    if (outside && shape.At(x, y) < d) Assert.Fail($"({x}, {y}) lies outside {box} yet is {shape.At(x, y)} from the edge (asked {d})");
                }
        }
    }

    // A see-through flat fill and an outlined gradient over it: covers, outlines and blending all count.
    private static Sprite Paint(Sdf.Shape shape) =>
        new Painter(W, H)
            .Fill(shape, Color.FromHex("#3FA63680"))
            .FillOutlined(shape, Painter.Vertical(Color.FromHex("#FFD84D"), Color.FromHex("#F04A2A"), 0, H), 3)
            .ToSprite("fill");

    private static Sprite PaintTile(TileCanvas c, Sdf.Shape shape) =>
        c.Fill(shape, c.All, Color.FromHex("#3FA63680"))
            .Fill(shape, c.All, Painter.Radial(Color.white, Color.FromHex("#56C4F0"), 30, 20, 40), 3, Color.FromHex("#2B2140"))
            .ToSprite("tile");

    private static void SamePixels(Sprite expected, Sprite actual)
    {
        for (var i = 0; i < expected.pixels.Length; i++)
            if (expected.pixels[i] != actual.pixels[i])
                Assert.Fail($"pixel ({i / 4 % W}, {i / 4 / W}) channel {i % 4}: {actual.pixels[i]}, whole picture {expected.pixels[i]}");
    }
}
