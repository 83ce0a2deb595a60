using System.Numerics;

namespace Pelmora.maze;

/// <summary>Which side of a cell a walker entered, from positions alone (the cell's trigger component asks this).</summary>
public static class AnchorAtCellLogic
{
    /// <summary>The side nearest to <paramref name="pos"/>; y grows upwards; ties go to top or bottom.</summary>
    public static MapGraph.Direction GetAnchor(Vector2 cellCentre, Vector2 pos)
    {
        float dx = pos.X - cellCentre.X, dy = pos.Y - cellCentre.Y;
        if (Math.Abs(dx) > Math.Abs(dy)) return dx < 0 ? MapGraph.Direction.left : MapGraph.Direction.rignt;
        return dy < 0 ? MapGraph.Direction.bottom : MapGraph.Direction.top;
    }
}
