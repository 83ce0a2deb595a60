using System.Numerics;
using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.bridges;

/// <summary>
/// The span of a bridge tile, over the lower road. A walker coming along the lower road shrinks away under it
/// (0.75, 0.5, then gone, a step a frame), is hidden while it passes, and grows back on the far side. The
/// character cannot stop under a bridge: the bridge takes it over ("Bridge" in its control keys) and carries it
/// on at the speed it came in with. A rebuild of the map ends every crossing at once.
/// </summary>
public sealed partial class underBridge : Component, ITriggerEnter2D, ITriggerExit2D, IPooledBorder
{
    public const string CONTROLL_KEY = "Bridge";

    /// <summary>Scale change per frame.</summary>
    public const float deltaScale = 0.25f;

    /// <summary>Under the span at least half the character's full speed, so a slow step in does not crawl.</summary>
    public const float LEAST_SPEED = 0.5f;

    /// <summary>Room made with the bridge for this many walkers at once, so a crossing makes nothing new.</summary>
    public const int ROOM = 8;

    /// <summary>The walkers under the span now, and those growing back on its far side.</summary>
    public readonly List<walker> underList = new(ROOM);

    /// <summary>True while the tile stands as drawn (rotation 0): its lower road then runs left to right.</summary>
    public bool vertical = true;

    /// <summary>The character's velocity when it last went under.</summary>
    public Vector2 velocity;

    private readonly Stack<walker> _spare = new(ROOM);

    private Collider2D[] _own = [];

    protected override void Awake()
    {
        for (var i = 0; i < ROOM; i++) _spare.Push(new walker());
        _own = gameObject.GetComponents<Collider2D>().ToArray();
    }

    /// <summary>
    /// A walker goes under only when it comes along the lower road: with n the way from it to the bridge,
    /// (|n.x| &gt; |n.y|) differs from (not <see cref="vertical"/>).
    /// </summary>
    public bool checkUnderBridge(GameObject other)
    {
        vertical = bridgeWalker.isUnturned(transform);
        var d = transform.position - other.transform.position;
        if (d == Vector2.Zero) return false;
        var n = Vector2.Normalize(d);
        return (MathF.Abs(n.X) > MathF.Abs(n.Y)) != !vertical;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (bridgeWalker.passesBy(_own, other) || bridgeWalker.bodyOf(other) is not { } body || !checkUnderBridge(body)) return;
        var w = changeScale(body, 0);
        if (w?.mover != null) takeOver(w, body);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.isTrigger || bridgeWalker.bodyOf(other) is not { } body || find(body) is not { } w) return;
        changeScale(body, w.defaultScale);
        if (w.mover != null) letGo(w);
    }

    /// <summary>The character: the stick is locked out and it goes on along the lower road, its way and speed kept.</summary>
    private void takeOver(walker w, GameObject body)
    {
        var mover = w.mover!;
        velocity = body.GetComponent<Rigidbody2D>()?.velocity ?? Vector2.Zero;
        var towards = transform.position - body.transform.position;
        w.direction = vertical ? new Vector2(MathF.Sign(towards.X), 0) : new Vector2(0, MathF.Sign(towards.Y));
        var full = mover.Speed * mover.mapScale;
        w.speed = MathF.Max(Vector2.Dot(velocity, w.direction), LEAST_SPEED * full);
        if (w.holdsKey) return;
        w.holdsKey = true;
        mover.OtherControll?.Add(CONTROLL_KEY);
    }

    /// <summary>Out from under: the stick has the character again; with the stick let go it stands still.</summary>
    private static void letGo(walker w)
    {
        if (!w.holdsKey) return;
        w.holdsKey = false;
        var mover = w.mover!;
        var keys = mover.OtherControll;
        keys?.Remove(CONTROLL_KEY);
        if (keys == null || !keys.IsControll(personMoveController.CONTROLL_KEY)) mover.setVelocity(Vector2.Zero);
    }

    protected override void FixedUpdate() => chekPerson();

    /// <summary>Each physics step: under the span the character keeps going (not while a window or ice holds it).</summary>
    public void chekPerson()
    {
        for (var i = 0; i < underList.Count; i++)
        {
            var w = underList[i];
            if (!w.holdsKey || w.mover is not { } mover || mover.gameObject.IsDestroying || mover.isFrozen) continue;
            mover.setVelocity(w.direction * w.speed);
        }
    }

    /// <summary>Each frame a step of every walker's shrinking or growing; one grown back is done with.</summary>
    protected override void Update()
    {
        for (var i = underList.Count - 1; i >= 0; i--)
        {
            var w = underList[i];
            if (w.body == null || w.body.IsDestroyed || w.body.IsDestroying)
            {
                recycle(i);
                continue;
            }
            if (w.stepScale() && w.leaving) recycle(i);
        }
    }
}
