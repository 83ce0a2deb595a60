/*
 * Checks the outline that FillShape.Radial writes for a partly filled radial image. One test
 * compares the points with hand-written lists, the other adds up the triangles between the centre
 * and each pair of neighbouring points and compares the area with the amount asked for.
 */
using System.Numerics;
using Pelmora.Desktop.Rendering;

namespace Pelmora.Desktop.Tests.Rendering;

public class FillShapeTests
{
    // Unit square, t up: the sweep starts at the top middle and turns clockwise.
    private static readonly Vector2 Top = new(0.5f, 1f), TopRight = new(1f, 1f), Right = new(1f, 0.5f),
        BottomRight = new(1f, 0f), Bottom = new(0.5f, 0f), BottomLeft = new(0f, 0f), TopLeft = new(0f, 1f);

    /// <summary>
    /// Amounts outside 0 to 1 are clamped: -0.5 gives the same points as 0, and 3 the same as 1. An
    /// empty sweep still has two points, both at the top.
    /// </summary>
    public static TheoryData<float, Vector2[]> Sweeps => new()
    {
        { 0f, [Top, Top] },
        { 0.25f, [Top, TopRight, Right] },
        { 0.5f, [Top, TopRight, BottomRight, Bottom] },
        { 1f, [Top, TopRight, BottomRight, BottomLeft, TopLeft, Top] },
        { -0.5f, [Top, Top] },
        { 3f, [Top, TopRight, BottomRight, BottomLeft, TopLeft, Top] },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void radial_edge_runs_from_the_top_through_each_corner_passed(float amount, Vector2[] expected)
    {
        // The caller owns the buffer, and Radial returns how many of its points are in use; the
        // rest must not be read.
        Span<Vector2> points = stackalloc Vector2[FillShape.MaxRadialPoints];
        var n = FillShape.Radial(amount, points);
        Assert.Equal(expected.Length, n);
        for (var i = 0; i < n; i++)
        {
            Assert.Equal(expected[i].X, points[i].X, 1e-5f);
            Assert.Equal(expected[i].Y, points[i].Y, 1e-5f);
        }
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(1f)]
    public void the_fan_around_the_centre_covers_the_filled_share_clockwise(float amount)
    {
        // At these amounts the sweep ends on a corner or an edge middle, where the area equals the amount.
        Span<Vector2> points = stackalloc Vector2[FillShape.MaxRadialPoints];
        var n = FillShape.Radial(amount, points);
        var centre = new Vector2(0.5f, 0.5f);
        var area = 0f;
        for (var i = 0; i + 1 < n; i++)
        {
            var a = points[i] - centre;
            var b = points[i + 1] - centre;
            // For 0.25 the points from the centre are (0, 0.5), (0.5, 0.5) and (0.5, 0). Each of
            // the two triangles gives -0.25 / -2 = 0.125, together 0.25.
            area += (a.X * b.Y - a.Y * b.X) / -2f; // clockwise turns count positive
        }
        Assert.Equal(amount, area, 1e-5f);
    }
}
