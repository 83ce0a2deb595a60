using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Hosting;

/// <summary>Half a font size a character: close enough for layouts when no font is loaded.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);
}
