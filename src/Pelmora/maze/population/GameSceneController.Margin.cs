using System.Numerics;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    /// <summary>
    /// The points of the margin ring around the grid, in the item layer: every position of the grid widened by
    /// the margins that lies outside the grid itself, pulled half a cell outwards.
    /// </summary>
    public static List<Vector2> marginPoints(float w, int leftOffset, int topOffSet)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < mapCode.COL_MAP + 2 * leftOffset; i++)
            for (var j = 0; j < mapCode.ROW_MAP + 2 * topOffSet; j++)
            {
                var d = i > mapCode.COL_MAP ? 0.5f : i < leftOffset ? -0.5f : 0f;
                var f = j > mapCode.ROW_MAP ? 0.5f : j < topOffSet ? -0.5f : 0f;
                if (d != 0 || f != 0) points.Add(new Vector2(w * (i + 1 + d), -w * (j + 1 + f)));
            }
        return points;
    }
}
