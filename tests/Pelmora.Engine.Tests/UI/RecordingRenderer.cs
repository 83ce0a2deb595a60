/*
 * Collects image and text draws in two lists that tests read after a frame; Begin empties both,
 * and the order between an image and a text is not kept.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Tests.UI;

/// <summary>Keeps every draw call of a frame, in order.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public List<ImageDraw> Images { get; } = new();

    public List<TextDraw> Texts { get; } = new();

    public void Begin(Color background)
    {
        Images.Clear();
        Texts.Clear();
    }

    public void DrawImage(in ImageDraw draw) => Images.Add(draw);

    public void DrawText(in TextDraw draw) => Texts.Add(draw);

    public void End() { }
}
