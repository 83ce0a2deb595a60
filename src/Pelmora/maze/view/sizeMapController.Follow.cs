using System.Numerics;

namespace Pelmora.maze.view;

public sealed partial class sizeMapController
{
    /// <summary>Each frame, once the character has moved: the view's targets, then a step of the way there.</summary>
    protected override void LateUpdate()
    {
        if (ignoreScroll || personPos == null || personPos.gameObject.IsDestroyed || area == null) return;
        calculateTargets();
        follow();
    }

    /// <summary>
    /// From the character's place in the content (x from the left edge, |y| down from the top, as shown) and
    /// the sizes of content and view: horizontal = (x − Wv/2 × (1 − 2x/Wc)) / Wc, vertical = 1 − (|y| − Hv/2 ×
    /// (1 − 2|y|/Hc)) / Hc, both clamped to 0…1.
    /// </summary>
    private void calculateTargets()
    {
        var content = area!.content;
        var local = content.InverseTransformPoint(personPos!.position);
        float x = local.X * scale, y = MathF.Abs(local.Y) * scale;
        float wc = content.sizeDelta.X * scale, hc = content.sizeDelta.Y * scale;
        if (wc <= 0 || hc <= 0) return;
        newScrollHorizontalValue = normalize((x - widthView / 2 * (1 - 2 * x / wc)) / wc);
        newScrollVerticalValue = normalize(1 - (y - heightView / 2 * (1 - 2 * y / hc)) / hc);
    }

    private void follow()
    {
        if (scroll == null || newScrollHorizontalValue <= -1 || newScrollVerticalValue <= -1) return;
        if (_snap)
        {
            _snap = false;
            scroll.normalizedPosition = new Vector2(newScrollHorizontalValue, newScrollVerticalValue);
            return;
        }
        var now = scroll.normalizedPosition;
        scroll.normalizedPosition = new Vector2(
            now.X + (newScrollHorizontalValue - now.X) * FOLLOW_ACROSS,
            now.Y + (newScrollVerticalValue - now.Y) * FOLLOW_DOWN);
    }
}
