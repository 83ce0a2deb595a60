namespace Pelmora.Engine.Rendering;

/// <summary>Draws nothing: a headless run or a rehearsal still walks every drawable the way a window would.</summary>
public sealed class NullRenderer : IRenderer
{
    public void Begin(Color background) { }

    public void DrawImage(in ImageDraw draw) { }

    public void DrawText(in TextDraw draw) { }

    public void End() { }
}
