using Pelmora.Engine.Rendering;

namespace Pelmora.Bench.level;

/// <summary>Takes the draw calls and only counts them: what the scene walk costs without a picture.</summary>
public sealed class NullRenderer : IRenderer
{
    public int Images { get; private set; }

    public int Texts { get; private set; }

    public void Begin(Color background)
    {
        Images = 0;
        Texts = 0;
    }

    public void DrawImage(in ImageDraw draw) => Images++;

    public void DrawText(in TextDraw draw) => Texts++;

    public void End()
    {
    }
}
