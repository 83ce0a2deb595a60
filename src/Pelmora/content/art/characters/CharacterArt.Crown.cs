/*
 * Paints the crown at a given pixel width by placing points and gems at fractions of that width,
 * while heights and gem radii stay fixed so the gems remain round.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

public static partial class CharacterArt
{
    /// <summary>A gold crown with three points and gems; narrower when seen from the side.</summary>
    private static Sprite PaintCrown(string name, int w)
    {
        var p = new Painter(w, 64);
        // Maps 0..1 to the width less 4 pixels each side, which the polygon's rounding of 4 then
        // fills: at width 96, 0 gives 4 and 1 gives 92.
        float X(float f) => 4 + f * (w - 8);
        var crown = Sdf.Polygon(UiArt.Points(X(0.04f), 60, X(0.96f), 60, X(1f), 16, X(0.75f), 36, X(0.5f), 8, X(0.25f), 36, X(0f), 16), 4);
        p.FillOutlined(crown, Painter.Vertical(Gold, GoldDeep, 8, 60), 6);
        // The distance 44 - y is negative below row 44, so the cut leaves a darker band along the
        // base, inside the 6 pixel outline.
        p.Fill(Sdf.Intersect(Sdf.Shrunk(crown, 6), Sdf.Of((_, y) => 44 - y)), GoldDeep.WithAlpha(0.7f));
        p.FillOutlined(Sdf.Circle(X(0.5f), 48, 6.5f), Color.FromHex("#FF5A7A"), 3);
        p.FillOutlined(Sdf.Circle(X(0.2f), 50, 4.5f), Color.FromHex("#5AC8FF"), 3);
        p.FillOutlined(Sdf.Circle(X(0.8f), 50, 4.5f), Color.FromHex("#6BE07A"), 3);
        foreach (var (f, y) in new[] { (0f, 14f), (0.5f, 6f), (1f, 14f) }) p.FillOutlined(Sdf.Circle(X(f), y, 5), Color.FromHex("#FFF6B8"), 3);
        return p.ToSprite(name);
    }
}
