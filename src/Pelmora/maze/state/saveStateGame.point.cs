using System.Numerics;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>A local position in the item layer, stored as {"x", "y"}.</summary>
    public sealed class point
    {
        public float x;
        public float y;

        public static point of(Vector2 v) => new() { x = v.X, y = v.Y };

        public Vector2 vector() => new(x, y);

        public bool isFinite() => float.IsFinite(x) && float.IsFinite(y);
    }
}
