using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>A picture stretched over the rectangle; without a sprite, a plain rectangle in its colour.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public override Sprite? sprite { get; set; }

    public FillMethod fillMethod { get; set; } = FillMethod.None;

    /// <summary>How much of the picture shows, 0..1, when a fill method is set.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool preserveAspect { get; set; }

    public bool flipX { get; set; }

    /// <summary>Sizes the rectangle to the sprite's native size; no sprite, no change.</summary>
    public void SetNativeSize()
    {
        if (sprite == null || gameObject.rectTransform is not { } rt) return;
        rt.sizeDelta = sprite.nativeSize;
    }

    protected override void DrawIn(IRenderer renderer, RectTransform rt)
    {
        var rect = rt.rect;
        if (preserveAspect && sprite != null) rect = Fit(rect, sprite.nativeSize);
        renderer.DrawImage(new ImageDraw(sprite, rt.localToWorld, rect, drawColor, fillMethod, fillAmount, flipX));
    }

    private static Rect Fit(Rect r, Vector2 native)
    {
        if (native.X <= 0 || native.Y <= 0 || r.width <= 0 || r.height <= 0) return r;
        var scale = MathF.Min(r.width / native.X, r.height / native.Y);
        var w = native.X * scale;
        var h = native.Y * scale;
        return new Rect(r.x + (r.width - w) / 2, r.y + (r.height - h) / 2, w, h);
    }
}
