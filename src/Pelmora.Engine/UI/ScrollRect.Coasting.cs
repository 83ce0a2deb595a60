using System.Numerics;

namespace Pelmora.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Keep coasting after a swipe, slowing down by <see cref="decelerationRate"/>.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>Share of the speed left after one second of coasting.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Content speed in screen units a second (real time, so a paused game still scrolls).</summary>
    public Vector2 velocity { get; set; }

    protected internal override void LateUpdate()
    {
        if (content == null || content.gameObject.IsDestroyed) return;
        var dt = World.Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        if (isDragging)
        {
            if (inertia)
            {
                var now = (content.position - _lastContentPos) / dt;
                velocity = Vector2.Lerp(velocity, now, Math.Min(1f, dt * 10f));
            }
        }
        else if (velocity != Vector2.Zero)
        {
            var v = velocity * MathF.Pow(decelerationRate, dt);
            if (!horizontal) v.X = 0;
            if (!vertical) v.Y = 0;
            if (v.Length() < 1f) v = Vector2.Zero;
            velocity = v;
            content.Translate(v * dt);
        }
        if (!isDragging) Clamp();
        _lastContentPos = content.position;
        NotifyIfMoved();
    }

    /// <summary>Pulls the content back inside the view on each scrolling axis; hitting an edge stops the coasting there.</summary>
    private void Clamp()
    {
        if (!TryBounds(out var view, out var box)) return;
        var shift = Vector2.Zero;
        if (horizontal) shift.X = Correction(box.x, box.width, view.x, view.width);
        if (vertical) shift.Y = Correction(box.y, box.height, view.y, view.height);
        if (shift == Vector2.Zero) return;
        content!.Translate(shift);
        velocity = new Vector2(shift.X != 0 ? 0 : velocity.X, shift.Y != 0 ? 0 : velocity.Y);
    }

    private static float Correction(float boxMin, float boxSize, float viewMin, float viewSize)
    {
        var lo = Math.Min(viewMin, viewMin + viewSize - boxSize);
        var hi = Math.Max(viewMin, viewMin + viewSize - boxSize);
        var shift = Math.Clamp(boxMin, lo, hi) - boxMin;
        // Rounding in the transforms leaves crumbs; they are not an edge.
        return MathF.Abs(shift) < 1e-3f ? 0f : shift;
    }
}
