using Pelmora.Engine.Rendering;

namespace Pelmora.shell;

/// <summary>Takes a World's draws and shows nothing: a rehearsal draws its frames so the drawing code is ready.</summary>
internal sealed class UnseenRenderer : IRenderer
{
    public void Begin(Color background) { }

    public void DrawImage(in ImageDraw draw) { }

    public void DrawText(in TextDraw draw) { }

    public void End() { }
}
