using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

/// <summary>
/// The part of an image a fill amount keeps, in unit-square coordinates: u from the left edge,
/// t from the bottom edge, both 0..1.
/// </summary>
public static class FillShape
{
    /// <summary>Points of a radial fill are at most the start, four corners and the end.</summary>
    public const int MaxRadialPoints = 6;

    /// <summary>The kept rectangle of a straight fill (or of no fill): u0, t0, u1, t1.</summary>
    public static (float u0, float t0, float u1, float t1) Kept(FillMethod method, float amount) => method switch
    {
        FillMethod.Horizontal => (0f, 0f, amount, 1f),
        FillMethod.Vertical => (0f, 0f, 1f, amount),
        _ => (0f, 0f, 1f, 1f),
    };

    /// <summary>
    /// The edge of a clockwise sweep from the top: the top middle, each corner passed, the sweep's end.
    /// Fanned around the centre (0.5, 0.5) they cover the kept part. Returns how many points were written.
    /// </summary>
    public static int Radial(float amount, Span<Vector2> points)
    {
        var end = Math.Clamp(amount, 0f, 1f) * 360f;
        var n = 0;
        points[n++] = OnEdge(0f);
        for (var corner = 45f; corner < 360f; corner += 90f)
            if (corner < end) points[n++] = OnEdge(corner);
        points[n++] = OnEdge(end);
        return n;
    }

    /// <summary>Where the ray from the centre at this angle (degrees clockwise from up) leaves the square.</summary>
    public static Vector2 OnEdge(float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var dir = new Vector2(MathF.Sin(rad), MathF.Cos(rad));
        var reach = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + dir * reach;
    }
}
