using Pelmora.Engine.Scene;

namespace Pelmora.characters;

/// <summary>
/// The character's walker. It never walks a path of its own: it tracks the character's anchor (chasers read
/// it), holds the autoplay state with the control key "AI", and the speed autoplay works on.
/// </summary>
public partial class MoveAIPerson : BaseMove
{
    public const string CONTROLL_KEY = "AI";

    /// <summary>When set, switching the state to move does not add the key "AI".</summary>
    public bool _ignoreAI;

    // The player's mover and the autoplay's chest wishes, set by the character template.
    public personMoveController? _personMoveController;
    public OtherControll? _otherControll;
    public autoplay.ChestInteractionAIPerson? _chestinteraction;

    public float _defaultSpeed;
    public float _maxSce = 6;
    public float _currSec;
    public State _state;
    public Path _pathState;

    public OtherControll? OtherControll => _otherControll;

    /// <summary>Reads as true whatever was written.</summary>
    public bool IgnoreAI
    {
        get => true;
        set => _ignoreAI = value;
    }

    public void ChangeSpeed(float speed) => _speed = speed;

    public void SetDefaultSpeed() => _speed = _defaultSpeed;

    public State GetStatePerson => _state;

    public State StatePerson
    {
        get => _state;
        set
        {
            if (value == State.notWork)
            {
                _currSec = 0;
                stopMove();
                BreakMove();
                _otherControll?.Remove(CONTROLL_KEY);
            }
            else if (value == State.move && !_ignoreAI) _otherControll?.Add(CONTROLL_KEY);
            _state = value;
        }
    }

    // Autoplay's own goals; the character is steered by its mover, not by a path.
    public override void CalculatePath() { }

    public void MoveTo(int anchor) { }

    public void RefreshPathAndMove() { }

    public void CheckMoveAfterCatch() { }

    public void BeginWait() { }

    public void StopAI() { }
}
