/*
 * Drives BaseMove with queued paths in place of a chosen goal: CalculatePath takes the next one,
 * and the hooks set in Awake record reports and cells for the tests to read.
 */
using System.Numerics;
using Pelmora.characters;

namespace Pelmora.Tests.characters;

public sealed partial class BaseMoveFixture
{
    /// <summary>A walker that walks the paths it is given, one per walk, and writes down what happens.</summary>
    public sealed class ScriptedMove : BaseMove
    {
        public readonly Queue<List<int>> paths = new();
        public readonly List<bool> waits = new();
        public readonly List<int> reachedCells = new();
        public int calculated;
        public int rest;
        /// <summary>
        /// Compared with the count of cells reached, which is at least 1 by then, so -1 never stops
        /// a walk.
        /// </summary>
        public int stopAfterCells = -1;

        public override int WaitSec => rest;

        public override void CalculatePath()
        {
            calculated++;
            // Once the queue runs out, the empty path makes a further walk end at once with a
            // false report.
            _path = paths.Count > 0 ? paths.Dequeue() : new List<int>();
        }

        protected override void Awake()
        {
            base.Awake();
            onWait += waits.Add;
            OnChangeCell = _ =>
            {
                reachedCells.Add(cellAt(transform.position));
                return reachedCells.Count == stopAfterCells;
            };
        }

        public Vector2 velocity => _rigidBody!.velocity;
    }
}
