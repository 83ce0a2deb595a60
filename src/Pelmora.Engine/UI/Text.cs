using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>A line or block of text laid out by the host inside the rectangle.</summary>
public sealed class Text : Graphic
{
    public string text { get; set; } = "";

    public float fontSize { get; set; } = 32f;

    public TextAlign alignment { get; set; } = TextAlign.MiddleCenter;

    /// <summary>Wrap to the rectangle's width instead of running past it.</summary>
    public bool wrap { get; set; } = true;

    public Color? outlineColor { get; set; }

    protected override void DrawIn(IRenderer renderer, RectTransform rt)
    {
        if (string.IsNullOrEmpty(text)) return;
        var c = drawColor;
        // The outline fades with the text, or a faded label would leave its outline behind.
        var outline = outlineColor is { } o ? o.WithAlpha(o.a * c.a) : (Color?)null;
        renderer.DrawText(new TextDraw(text, fontSize, c, rt.localToWorld, rt.rect, alignment, wrap, outline));
    }
}
