using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

/// <summary>
/// A painter for one dragon pose, drawn in the body's own frame: the picture has a margin round that frame so
/// crests, ears and wings can reach past it without the body shrinking.
/// </summary>
internal sealed class DragonPen(int size, float margin)
{
    public Painter painter { get; } = new(size, size);

    public void Fill(Sdf.Shape shape, Color color) => painter.Fill(Sdf.Moved(shape, margin, margin), color);

    public void Fill(Sdf.Shape shape, Func<float, float, Color> paint) => painter.Fill(Sdf.Moved(shape, margin, margin), Shift(paint));

    public void FillOutlined(Sdf.Shape shape, Color color, float outline) => painter.FillOutlined(Sdf.Moved(shape, margin, margin), color, outline);

    public void FillOutlined(Sdf.Shape shape, Func<float, float, Color> paint, float outline) =>
        painter.FillOutlined(Sdf.Moved(shape, margin, margin), Shift(paint), outline);

    private Func<float, float, Color> Shift(Func<float, float, Color> paint) => (x, y) => paint(x - margin, y - margin);
}
