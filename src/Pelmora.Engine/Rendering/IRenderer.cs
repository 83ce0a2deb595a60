namespace Pelmora.Engine.Rendering;

/// <summary>What the host draws with. Calls come in painter's order: a later call is drawn in front.</summary>
public interface IRenderer
{
    void Begin(Color background);

    void DrawImage(in ImageDraw draw);

    void DrawText(in TextDraw draw);

    void End();
}
