using System.Numerics;

namespace Pelmora.content.art.tiles;

public static partial class BorderTemplates
{
    private const float HALF = TileGeometry.CELL / 2;
    private const float W = TileGeometry.WALL;

    /// <summary>
    /// Where the character starts on the start tile: on its road, out in front of the house (which fills the
    /// rest of the cell), so the house still shows behind it.
    /// </summary>
    public static readonly Vector2 PersPoint = new(-56, 0);

    /// <summary>
    /// The placing point of an unturned tile (units, y up). Road cells: the middle. Nooks: the round end, where
    /// the chest or the building stands. Dead ends: high above the road's end, so that a coin put half a cell
    /// below it lies on the road and a tree put there stands behind it.
    /// </summary>
    public static Vector2 RespPoint(TileShape shape)
    {
        if (shape.place == TilePlace.deadEnd) return new Vector2(0, TileGeometry.CELL * 0.4f);
        if (!shape.isNook) return Vector2.Zero;
        var nook = TileGround.NookCentre(shape);
        return new Vector2(nook.X / 2 - HALF, HALF - nook.Y / 2);
    }

    /// <summary>Wall boxes (centre, size) of an unturned tile: a band along each closed side, a square in each corner between two open ones.</summary>
    public static IEnumerable<(Vector2 centre, Vector2 size)> WallPieces(TileShape shape)
    {
        var band = HALF - W / 2;
        Vector2 across = new(TileGeometry.CELL, W), down = new(W, TileGeometry.CELL), corner = new(W, W);
        if (!shape.isOpen(0)) yield return (new Vector2(-band, 0), down);
        if (!shape.isOpen(1)) yield return (new Vector2(0, band), across);
        if (!shape.isOpen(2)) yield return (new Vector2(band, 0), down);
        if (!shape.isOpen(3)) yield return (new Vector2(0, -band), across);
        if (shape.isOpen(0) && shape.isOpen(1)) yield return (new Vector2(-band, band), corner);
        if (shape.isOpen(1) && shape.isOpen(2)) yield return (new Vector2(band, band), corner);
        if (shape.isOpen(2) && shape.isOpen(3)) yield return (new Vector2(band, -band), corner);
        if (shape.isOpen(3) && shape.isOpen(0)) yield return (new Vector2(-band, -band), corner);
    }
}
