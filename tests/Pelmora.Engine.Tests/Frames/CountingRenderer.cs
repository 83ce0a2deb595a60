using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>Only counts the draw calls, so that it adds no garbage of its own to a frame.</summary>
public sealed class CountingRenderer : IRenderer
{
    public int Images { get; private set; }

    public int Texts { get; private set; }

    public void Begin(Color background) => Images = Texts = 0;

    public void DrawImage(in ImageDraw draw) => Images++;

    public void DrawText(in TextDraw draw) => Texts++;

    public void End() { }
}
