using System.Numerics;

namespace Pelmora.Engine.Rendering;

/// <summary>Text size in screen units, for layouts; the headless host estimates it.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);
}
