using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>
/// A view that shows part of a larger content rectangle and moves it by dragging or from code.
/// Normalised positions run 0..1 on each axis: 0 shows the left (bottom) edge of the content, 1 the right (top).
/// The content never leaves the view on a scrolling axis. Rectangles are compared on screen, unrotated.
/// </summary>
public sealed partial class ScrollRect : Component
{
    private RectTransform? _viewport;
    private Vector2 _lastNotified = new(float.NaN);

    public RectTransform? content { get; set; }

    /// <summary>The window onto the content; the view's own rectangle unless set.</summary>
    public RectTransform? viewport
    {
        get => _viewport ?? gameObject.rectTransform;
        set => _viewport = value;
    }

    public bool horizontal { get; set; } = true;

    public bool vertical { get; set; } = true;

    /// <summary>Raised with the new normalised position whenever the content moves.</summary>
    public event Action<Vector2>? onValueChanged;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private float GetNormalized(int axis)
    {
        if (!TryBounds(out var view, out var box)) return 0f;
        var hidden = Size(box, axis) - Size(view, axis);
        return hidden <= 0f ? 0f : Math.Clamp((Min(view, axis) - Min(box, axis)) / hidden, 0f, 1f);
    }

    /// <summary>Setting from code also stops the content coasting after a swipe: the code has taken over.</summary>
    private void SetNormalized(int axis, float value)
    {
        if (!TryBounds(out var view, out var box)) return;
        velocity = Vector2.Zero;
        var hidden = Size(box, axis) - Size(view, axis);
        if (hidden <= 0f || float.IsNaN(value)) return;
        var target = Min(view, axis) - Math.Clamp(value, 0f, 1f) * hidden;
        var shift = target - Min(box, axis);
        content!.Translate(axis == 0 ? new Vector2(shift, 0) : new Vector2(0, shift));
        NotifyIfMoved();
    }

    private bool TryBounds(out Rect view, out Rect box)
    {
        view = box = default;
        if (content == null || viewport == null || content.gameObject.IsDestroyed) return false;
        view = viewport.worldRect;
        box = content.worldRect;
        return true;
    }

    private static float Min(Rect r, int axis) => axis == 0 ? r.x : r.y;

    private static float Size(Rect r, int axis) => axis == 0 ? r.width : r.height;

    private void NotifyIfMoved()
    {
        var now = normalizedPosition;
        if (now == _lastNotified) return;
        _lastNotified = now;
        onValueChanged?.Invoke(now);
    }
}
