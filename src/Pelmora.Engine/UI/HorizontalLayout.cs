using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>
/// Places the active children left to right with a fixed spacing, each centred on the row's height, by their
/// own (unscaled) widths, so shrinking a child for a look does not shuffle its neighbours. Runs every frame after
/// Update, or at once through <see cref="SetLayoutNow"/>.
/// </summary>
public sealed class HorizontalLayout : Component
{
    // Kept from frame to frame; the layout runs every frame.
    private readonly List<RectTransform> _row = new();

    public float spacing { get; set; }

    public RectOffset padding { get; set; }

    /// <summary>Also widens (or narrows) this rectangle to hold the row, keeping its left edge, as a scroll content must.</summary>
    public bool fitWidth { get; set; }

    protected internal override void LateUpdate() => SetLayoutNow();

    public void SetLayoutNow()
    {
        if (gameObject.rectTransform is not { } rt) return;
        var children = _row;
        children.Clear();
        foreach (var t in rt.ChildList)
            if (t is RectTransform c && c.gameObject.activeSelf && !c.gameObject.IsDestroying) children.Add(c);

        if (fitWidth) FitWidth(rt, children);
        var r = rt.rect;
        var x = r.x + padding.left;
        var midY = r.y + padding.bottom + (r.height - padding.top - padding.bottom) / 2;
        foreach (var c in children)
        {
            var size = c.sizeDelta;
            c.localPosition = new Vector2(x + c.pivot.X * size.X, midY + (c.pivot.Y - 0.5f) * size.Y);
            x += size.X + spacing;
        }
        children.Clear();
    }

    private void FitWidth(RectTransform rt, List<RectTransform> children)
    {
        var width = padding.left + padding.right + Math.Max(0, children.Count - 1) * spacing;
        foreach (var c in children) width += c.sizeDelta.X;
        var old = rt.sizeDelta.X;
        if (old == width) return;
        // Keep the left edge where it was: the pivot would otherwise spread the change to both sides.
        var leftBefore = rt.TransformPoint(new Vector2(rt.rect.x, 0));
        rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
        var leftAfter = rt.TransformPoint(new Vector2(rt.rect.x, 0));
        rt.Translate(leftBefore - leftAfter);
    }
}
