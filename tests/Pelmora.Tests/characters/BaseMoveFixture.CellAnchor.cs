/*
 * Gives each test cell a trigger that records in a walker's lastPos the cell entered and the side
 * worked out from the two positions, and drops that entry when the walker leaves.
 */
using Pelmora.characters;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.maze;

namespace Pelmora.Tests.characters;

public sealed partial class BaseMoveFixture
{
    /// <summary>Stands in for the cells' anchor triggers: keeps a walker's anchors as it crosses cells.</summary>
    public sealed class CellAnchor : Component, ITriggerEnter2D, ITriggerExit2D
    {
        public int index;

        public void OnTriggerEnter2D(Collider2D other)
        {
            if (moverOf(other) is { } mover)
                mover.lastPos.Add(index, (int)AnchorAtCellLogic.GetAnchor(transform.position, other.transform.position));
        }

        /// <summary>
        /// Removal goes by cell index, so leaving the old cell after entering the next one keeps
        /// the new entry.
        /// </summary>
        public void OnTriggerExit2D(Collider2D other) => moverOf(other)?.lastPos.Remove(index);

        private static BaseMove? moverOf(Collider2D other) =>
            other.isTrigger || other.gameObject.tag is not ("Player" or "enemy")
                ? null
                : other.attachedRigidbody?.GetComponent<BaseMove>();
    }
}
