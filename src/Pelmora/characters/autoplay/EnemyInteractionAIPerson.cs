using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.enemies;
using Pelmora.maze.steps;

namespace Pelmora.characters.autoplay;

/// <summary>
/// Autoplay's eyes and hands, on the character's reaction zone: the dragons that come into the zone along the
/// facing axis are judged (coming, standing, leaving, back again and again), and the character follows one, gets
/// out of the way, or turns to it and presses a spell's button on the skill bar. All of it only while autoplay
/// is on; a catch or the finish starts it afresh.
/// </summary>
public sealed partial class EnemyInteractionAIPerson : Component
{
    /// <summary>Closer than this (a cell, in map units) a followed dragon is followed no more.</summary>
    public const float MIN_ENEMY_DISTANCE = 128;

    /// <summary>At most this many dragons are looked at in one fresh look.</summary>
    public const int LOOK_AT_ONCE = 3;

    public Collider2D? _reactionZone;

    public event Action<BaseMove>? OnFindEnemy;
    public event Action? OnFreePath;

    public BaseMove? _lowSpeedEnemy;
    public BaseMove? _tryKillEnemy;
    public readonly List<SuicideEnemy> _needKill = new();
    public readonly List<UseSkill> _UseSpell = new();
    public readonly List<BaseMove> _lookEnemy = new();
    public Rigidbody2D? _rigidbody;
    public MoveAIPerson? _moveAI;
    public personMoveController? _personMove;
    public readonly List<maze.MapGraph.Direction> criticalDirections = new();
    public readonly List<maze.MapGraph.Direction> warningDirections = new();
    public Routine? _wait;
    public GoAwayType _goAwayreaction;

    private Random _rand = new();
    private OtherControll? _keys;
    private Action<catchEnemyPerson.Types>? _caught;
    private Action? _finished;

    public bool isAutoplayOn => _moveAI?.GetStatePerson == MoveAIPerson.State.move;

    protected override void Awake()
    {
        _rand = ClockRandom.FromMilliseconds(World.Clock);
        _reactionZone ??= GetComponent<Collider2D>();
        _personMove ??= gameObject.GetComponentInParent<personMoveController>();
        _moveAI ??= gameObject.GetComponentInParent<MoveAIPerson>();
        _rigidbody ??= _personMove?.rigidbody ?? gameObject.GetComponentInParent<Rigidbody2D>();
        _keys = _personMove?.OtherControll;
        if (_keys != null) _keys.OnAddOtherController += AddOtherControll;
        zoneOn(_keys?.IsControll(MoveAIPerson.CONTROLL_KEY) == true);
        if (_personMove != null) _personMove.onDirectionChange += ChangeDirection;
        _caught = OnCatchEnemy;
        _finished = ResetState;
        catchEnemyPerson.OnCatchEnemy += _caught;
        finishBuilding.OnPersontriggered += _finished;
    }

    protected override void Start()
    {
        OnFindEnemy += OnFindEnemyReaction;
        listenToSkillBar(true);
        if (_personMove != null) ChangeDirection(_personMove.direction);
    }

    protected override void OnDestroy()
    {
        if (_keys != null) _keys.OnAddOtherController -= AddOtherControll;
        if (_personMove != null) _personMove.onDirectionChange -= ChangeDirection;
        catchEnemyPerson.OnCatchEnemy -= _caught;
        finishBuilding.OnPersontriggered -= _finished;
        OnFindEnemy -= OnFindEnemyReaction;
        listenToSkillBar(false);
    }

    public void OnCatchEnemy(catchEnemyPerson.Types type) => ResetState();

    /// <summary>Afresh: no marks, no casts, a new look, no wait.</summary>
    public void ResetState()
    {
        _needKill.Clear();
        _UseSpell.Clear();
        CheckEnemys();
        BreakWait();
    }

    /// <summary>
    /// Someone else takes the character (the player, a bridge): autoplay stops waiting. Autoplay's own key opens
    /// and closes the zone: with the helper off, nothing is looked at and nothing costs a thing.
    /// </summary>
    public void AddOtherControll(bool added, string key)
    {
        if (key == MoveAIPerson.CONTROLL_KEY) zoneOn(added);
        else if (added) BreakWait();
    }

    private void zoneOn(bool on)
    {
        if (_reactionZone == null || _reactionZone.enabled == on) return;
        _reactionZone.enabled = on;
        if (on) return;
        _lookEnemy.Clear();
        BreakWait();
    }

    /// <summary>The zone lies along the facing axis: turned upright when the character faces up or down.</summary>
    public void ChangeDirection(personMoveController.directionState direction) =>
        transform.localRotation = direction is personMoveController.directionState.botton or personMoveController.directionState.top ? 90 : 0;

    public void OnChangeCell(bool success)
    {
        if (!success) return;
        CheckEnemys();
        GoAway();
    }
}
