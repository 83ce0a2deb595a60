using System.Numerics;

namespace Pelmora.Engine.Scene;

/// <summary>A transform with a size and a pivot, for screen and map elements. The position is where the pivot is.</summary>
public sealed class RectTransform : Transform
{
    internal RectTransform(GameObject owner) : base(owner) { }

    public Vector2 sizeDelta { get; set; } = new(100, 100);

    /// <summary>The point of the rectangle the position refers to, as fractions of width and height.</summary>
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The rectangle in local space: (x, y) is the lower-left corner relative to the pivot.</summary>
    public Rect rect => new(-pivot.X * sizeDelta.X, -pivot.Y * sizeDelta.Y, sizeDelta.X, sizeDelta.Y);

    /// <summary>Whether a world point lies inside the (possibly rotated and scaled) rectangle.</summary>
    public bool Contains(Vector2 worldPoint) => rect.Contains(InverseTransformPoint(worldPoint));

    /// <summary>The world-space bounding box of the rectangle.</summary>
    public Rect worldRect
    {
        get
        {
            var r = rect;
            var m = localToWorld;
            var a = Vector2.Transform(new Vector2(r.x, r.y), m);
            var b = Vector2.Transform(new Vector2(r.xMax, r.y), m);
            var c = Vector2.Transform(new Vector2(r.x, r.yMax), m);
            var d = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }
}
