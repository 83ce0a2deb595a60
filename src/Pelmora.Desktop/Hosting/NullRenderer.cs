using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Hosting;

/// <summary>Draws nothing, so a headless run still walks every drawable the way a window would.</summary>
public sealed class NullRenderer : IRenderer
{
    public long Calls { get; private set; }

    public void Begin(Color background) { }

    public void DrawImage(in ImageDraw draw) => Calls++;

    public void DrawText(in TextDraw draw) => Calls++;

    public void End() { }
}
