using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>Keeps a one-line text on one line: a long number or a long translation gets a smaller font, never a second line.</summary>
public static class TextFit
{
    public static void oneLine(Text text, string value, float fontSize)
    {
        text.text = value;
        text.wrap = false;
        var width = text.rectTransform?.sizeDelta.X ?? 0;
        var measured = text.World.TextMeasurer.Measure(value, fontSize).X;
        text.fontSize = width > 0 && measured > width ? MathF.Max(fontSize * width / measured, 1) : fontSize;
    }
}
