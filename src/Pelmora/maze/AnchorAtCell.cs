using Pelmora.characters;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.maze;

/// <summary>
/// The cell's trigger area: tells a walking character or enemy which cell it entered and by which side,
/// and which cell it left.
/// </summary>
public sealed class AnchorAtCell : Component, ITriggerEnter2D, ITriggerExit2D
{
    public const string PLAYER_TAG = "Player";
    public const string ENEMY_TAG = "enemy";

    public cellMapInfo? _cellinfo;

    /// <summary>The side of the cell nearest to a world point.</summary>
    public MapGraph.Direction GetAnchor(System.Numerics.Vector2 pos) => AnchorAtCellLogic.GetAnchor(transform.position, pos);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_cellinfo == null || !hasRoad(_cellinfo._name) || moverOf(other) is not { } mover) return;
        mover.lastPos.Add(_cellinfo.Index, (int)GetAnchor(mover.transform.position));
    }

    // A wall cell's area touches the walkers on the roads beside it; it is nobody's place, and the graph has no
    // dot in it to walk from.
    private static bool hasRoad(string code)
    {
        for (var side = 0; side < mapCode.SIZE_ONE_CELL; side++)
            if (MapGraph.canGoDirection(code, side)) return true;
        return false;
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (_cellinfo == null || moverOf(other) is not { } mover) return;
        mover.lastPos.Remove(_cellinfo.Index);
    }

    /// <summary>A walker's own shape, not one of its trigger areas, so each body counts once.</summary>
    private static BaseMove? moverOf(Collider2D other) =>
        other.isTrigger || other.gameObject.tag is not (PLAYER_TAG or ENEMY_TAG)
            ? null
            : (other.attachedRigidbody?.gameObject ?? other.gameObject).GetComponent<BaseMove>();
}
