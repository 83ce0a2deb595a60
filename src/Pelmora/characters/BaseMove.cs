using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze;

namespace Pelmora.characters;

/// <summary>
/// Walks the maze graph cell by cell: asks the subclass for a path of anchors, steers the body from one
/// cell's marked point to the next, reports the end of the walk, rests and starts over while it lives.
/// </summary>
public abstract partial class BaseMove : Component
{
    public Rigidbody2D? _rigidBody;

    /// <summary>Arrival radius of one leg, world units.</summary>
    public float _minDistMove = 0.2f;

    public Routine? moveCorout;
    public List<int> _path = new();
    public bool _pauseMove;

    /// <summary>The walker's small body collider.</summary>
    public Collider2D? pointColloder;

    public List<int> _HistoryPath = new();
    public float _speed = 3;

    /// <summary>End of a walk: true when the whole path was walked and the walk was not broken.</summary>
    public event Action<bool>? onWait;

    /// <summary>The maze graph is ready.</summary>
    public event Action? OnIni;

    /// <summary>Asked after each reached cell; true stops the walk there.</summary>
    public Func<BaseMove, bool>? OnChangeCell;

    public bool breakMove;
    public LastAnchorPosition _lastPos = new();

    private IWalkMap? _walkMap;

    public float Speed => _speed;

    public LastAnchorPosition lastPos => _lastPos;

    /// <summary>Where the walker asks about cells and the graph; the running level unless set.</summary>
    public IWalkMap walkMap
    {
        get => _walkMap ??= new LevelWalkMap(World);
        set => _walkMap = value;
    }

    protected override void Awake()
    {
        _rigidBody ??= GetComponent<Rigidbody2D>();
    }

    /// <summary>Start-up: wait for the graph, at once when it is built.</summary>
    protected override void Start() => walkMap.waitInitialazeMapGrapth(InvokeOnIni);

    public void InvokeOnIni() => OnIni?.Invoke();

    /// <summary>Clean-up: end the walk loop's routine and withdraw the graph request.</summary>
    protected override void OnDestroy()
    {
        _loop?.end();
        if (walkMap.exists) walkMap.RemoveWaitInitializemapGrapth(InvokeOnIni);
    }

    /// <summary>Where to go next: fills the path (through <see cref="calculatePath"/>).</summary>
    public virtual void CalculatePath()
    {
        World.Log.Error("Not override CalculatePath");
        BreakMove();
    }

    /// <summary>Seconds to rest after each walk.</summary>
    public virtual int WaitSec => 0;

    public List<int> GetPathAnchors() => _path;

    /// <summary>
    /// How much larger than its natural size the map is drawn: speeds are map units a second, so a walker on a
    /// map drawn larger moves that much further on screen and crosses its cells in the same time.
    /// </summary>
    public float mapScale => transform.parent is { } p ? MathF.Abs(p.lossyScale.X) : 1f;

    protected void setVelocity(System.Numerics.Vector2 v)
    {
        if (_rigidBody != null) _rigidBody.velocity = v;
    }
}
