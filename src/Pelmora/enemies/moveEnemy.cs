using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Timing;

namespace Pelmora.enemies;

/// <summary>
/// An enemy's walker: chooses where to go by its way of moving, rests between walks, reacts to the
/// character's protection, dies and comes back, and steps back from a wall.
/// </summary>
public partial class moveEnemy : BaseMove
{
    public moveType _moveType;

    /// <summary>Portal walkers: heading for the finish (true) or the start (false).</summary>
    public bool goToFinishNow = true;

    /// <summary>Portal walkers: may vanish at the end of a trip and come out at the other end.</summary>
    public bool goToPortalIfInteract;

    public int _waitSecPortalMin;
    public int _waitSecPortalMax;
    public Random _rand = new(0);

    /// <summary>Chasers re-aim after this many cells and one more.</summary>
    public int everyFewStep = 14;
    public int stepIndex;
    public enemySettings? _settings;

    // The timed calls of a trip's end and of a death, made once and kept.
    private readonly Action _unpause, _outOfPortal, _backFromDeath;

    public moveEnemy()
    {
        _unpause = () => _pauseMove = false;
        _outOfPortal = comeBackFromPortal;
        _backFromDeath = comeBackFromDeath;
    }

    protected override void Awake()
    {
        base.Awake();
        _rand = ClockRandom.FromMilliseconds(World.Clock);
        goToFinishNow = _rand.Next(0, 2) == 1;
    }

    protected override void OnEnable() => _pauseMove = false;

    protected override void Start()
    {
        OnIni += BeginMove;
        // A chaser wandering for the character's protection is still a chaser once it ends.
        if (_moveType == moveType.person || _isChaser)
        {
            OnChangeCell += chaseCounter;
            keepOffCharacter();
        }
        if (_moveType == moveType.portal) onWait += onEndMoveTypePortal;
        base.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        leaveBonuses();
    }

    public void setMoveType(moveType type) => _moveType = type;

    public moveType getMoveType() => _moveType;

    /// <summary>The enemy's settings; without a record (a data mismatch) the template's are kept.</summary>
    public void SetSettings(enemySettings? settings)
    {
        if (settings == null)
        {
            World.Log.Error("Error: no settings for enemy " + (GetComponent<enemyId>()?.id ?? -1) + ", template settings kept");
            return;
        }
        _settings = settings;
        _waitSecPortalMax = settings.waitMax;
        _waitSecPortalMin = settings.waitMin;
    }

    /// <summary>A restored enemy: the settings of the first entry of the difficulty for its id.</summary>
    public void SetSettings(scriptableSettings.difficulty diff)
    {
        int id = GetComponent<enemyId>()?.id ?? -1;
        var entry = Array.Find(diff._enemy, e => e.settings.idEnemy == id);
        if (entry == null)
        {
            World.Log.Error("Error: enemy id " + id + " has no entry in the difficulty from map " + diff.atMap + ", template settings kept");
            return;
        }
        SetSettings(entry.settings);
    }
}
