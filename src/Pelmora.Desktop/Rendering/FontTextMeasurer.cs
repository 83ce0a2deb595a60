using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

/// <summary>Text sizes from the font the renderer draws with, so layouts match what is seen.</summary>
public sealed class FontTextMeasurer(HostFont font) : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0) return Vector2.Zero;
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines) width = MathF.Max(width, font.LineWidth(line.TrimEnd('\r'), fontSize));
        return new Vector2(width, font.BlockHeight(lines.Length, fontSize));
    }
}
