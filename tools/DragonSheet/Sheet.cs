/*
 * Paints the sheet into one RGBA buffer and holds the lists of kinds and eyes that give its grid.
 * Paint sizes the grid, takes one picture over the road colour for each pose and kind, and writes
 * it down a column: through Put for each eye, then through PutOutline in the last row. Both go
 * through Set, which turns float colours into bytes.
 */
using Pelmora.content.art.enemies;
using Pelmora.Engine.Rendering;
using Pelmora.Tests.art;

namespace Pelmora.DragonSheet;

/// <summary>
/// The four dragons side by side, front, back and side, one row for each eye (normal, protanopia, deuteranopia,
/// tritanopia, greyscale) and a last row with the outlines that a greyscale eye sees.
/// </summary>
public static class Sheet
{
    private const int GAP = 16;

    public static readonly DragonColor[] Kinds = Enum.GetValues<DragonColor>();

    public static IReadOnlyList<ColourVision> Eyes { get; } = [ColourVision.Normal, .. ColourVision.Deficient];

    /// <summary>RGBA rows from the top, and the size.</summary>
    public static (byte[] rgba, int width, int height) Paint(Func<DragonColor, string, Sprite> pose, Color road, float scale)
    {
        // The first kind's front picture sets the side of a square cell for the whole sheet.
        // Pictures are not clipped to their cell, so no other pose or kind may be larger.
        var cell = ShownPicture.Over(pose(Kinds[0], DragonArt.FRONT), road, scale).width;
        int columns = DragonArt.Poses.Length * Kinds.Length, rows = Eyes.Count + 1;
        // Gaps stand around pose groups and between rows, while kinds within a pose touch. With 3
        // poses, 4 kinds, 5 eyes and a cell of 100, the width is 12 * 100 + 4 * 16 = 1264 and the
        // height 6 * 100 + 7 * 16 = 712.
        int width = columns * cell + (DragonArt.Poses.Length + 1) * GAP, height = rows * cell + (rows + 1) * GAP;
        var rgba = new byte[width * height * 4];
        // Makes the sheet opaque white, which is what remains visible in the gaps.
        Array.Fill(rgba, (byte)255);
        for (var p = 0; p < DragonArt.Poses.Length; p++)
            for (var k = 0; k < Kinds.Length; k++)
            {
                var shown = ShownPicture.Over(pose(Kinds[k], DragonArt.Poses[p]), road, scale);
                // With a cell of 100, pose 1 and kind 2 start at 16 + (400 + 16) + 200 = 632.
                int x0 = GAP + p * (Kinds.Length * cell + GAP) + k * cell;
                for (var e = 0; e < Eyes.Count; e++)
                    Put(rgba, width, x0, GAP + e * (cell + GAP), shown, Eyes[e]);
                PutOutline(rgba, width, x0, GAP + Eyes.Count * (cell + GAP), Silhouette.Of(shown, road, ColourVision.Greyscale));
            }
        return (rgba, width, height);
    }

    private static void Put(byte[] rgba, int width, int x0, int y0, ShownPicture shown, ColourVision eye)
    {
        for (var y = 0; y < shown.height; y++)
            for (var x = 0; x < shown.width; x++)
            {
                var (r, g, b) = shown[x, y];
                Set(rgba, width, x0 + x, y0 + y, eye.See(r, g, b));
            }
    }

    private static void PutOutline(byte[] rgba, int width, int x0, int y0, Silhouette outline)
    {
        for (var y = 0; y < outline.height; y++)
            for (var x = 0; x < outline.width; x++)
                Set(rgba, width, x0 + x, y0 + y, outline[x, y] ? (0.17f, 0.13f, 0.25f) : (0.93f, 0.93f, 0.93f));
    }

    private static void Set(byte[] rgba, int width, int x, int y, (float r, float g, float b) c)
    {
        var i = (y * width + x) * 4;
        rgba[i] = Byte(c.r);
        rgba[i + 1] = Byte(c.g);
        rgba[i + 2] = Byte(c.b);
        rgba[i + 3] = 255;
    }

    /// <summary>
    /// Clamping comes before the cast, which would otherwise wrap: 1.02 gives 260 and is held at
    /// 255, where a bare cast would make it 4.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
