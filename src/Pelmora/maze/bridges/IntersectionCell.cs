using System.Numerics;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.bridges;

/// <summary>
/// The entries of one road of a bridge tile. The character stepping in puts up that road's walls and takes the
/// other road's away, so it goes straight across and never turns on the span. A walker coming along the lower
/// road is on the lower road's layer from the moment it steps onto an entry until it has left the tile, so it
/// is out of reach of a dragon on the span before it comes near one.
/// </summary>
public sealed class IntersectionCell : Component, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D, IPooledBorder
{
    public readonly List<GameObject> disableOnTrigger = new();
    public readonly List<GameObject> enableOnTrigger = new();

    /// <summary>True while the tile stands as drawn (rotation 0): its lower road then runs left to right.</summary>
    public bool vertical = true;

    private Collider2D[] _own = [];

    protected override void Awake() => _own = gameObject.GetComponents<Collider2D>().ToArray();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (bridgeWalker.passesBy(_own, other) || bridgeWalker.bodyOf(other) is not { } body) return;
        if (body.tag == RoadLayer.PLAYER_TAG)
        {
            foreach (var go in disableOnTrigger) go.SetActive(false);
            foreach (var go in enableOnTrigger) go.SetActive(true);
        }
        if (alongLowerRoad(body)) body.GetComponent<RoadLayer>()?.setRoad(true);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!other.isTrigger && bridgeWalker.bodyOf(other) is { } body && alongLowerRoad(body)) body.GetComponent<RoadLayer>()?.setRoad(true);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.isTrigger && bridgeWalker.bodyOf(other) is { } body) changeLayerONExitTrigger(body);
    }

    /// <summary>Off this entry: on the lower road while its middle is still in the tile, on the usual one once out.</summary>
    public void changeLayerONExitTrigger(GameObject obj)
    {
        if (!alongLowerRoad(obj)) return;
        var inside = transform is RectTransform rect && rect.Contains(obj.transform.position);
        obj.GetComponent<RoadLayer>()?.setRoad(inside);
    }

    // Only a walker that comes along the lower road: from the sides of a tile as drawn, from above or below a turned one.
    private bool alongLowerRoad(GameObject obj)
    {
        vertical = bridgeWalker.isUnturned(transform);
        var d = transform.position - obj.transform.position;
        if (d == Vector2.Zero) return false;
        var n = Vector2.Normalize(d);
        return (MathF.Abs(n.X) > MathF.Abs(n.Y)) != !vertical;
    }

    /// <summary>On another cell the tile starts as an open crossing: neither road's walls are up.</summary>
    public void onReuse()
    {
        foreach (var go in enableOnTrigger) go.SetActive(false);
    }
}
