using System.Numerics;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.shell;

namespace Pelmora.characters;

/// <summary>
/// The player's character body: the stick's deflection becomes its velocity on each physics step, the walls
/// keep it on the roads. The freeze spell and death stop it through <see cref="freezMove"/>, windows through
/// <see cref="freezByWindow"/>; autoplay and bridges take it over through the control-key set.
/// </summary>
public sealed partial class personMoveController : Component, ICharacterFreeze
{
    public const string CONTROLL_KEY = "USER_CONTROLL";
    public const float IGNORE_SCALE_XDISTANCE = 0.1f;

    /// <summary>The body's scale when nothing shrinks it.</summary>
    public const float DEFAULT_SCALE = 1f;

    // Autoplay's key: it steers alongside the stick rather than locking it out.
    private const string AI_CONTROLL_KEY = "AI";

    private StateMove _stateMove = StateMove.stop;

    /// <summary>World units a second at full deflection: a child's character crosses a 150-unit cell in half a second.</summary>
    public float speed = 300f;

    public bool stop;
    private bool _heldByWindow;
    private StickController? _stick;
    public GameObject? avatar;
    public Collider2D? thisCollider;
    public Rigidbody2D? rigidbody;
    public Transform? avatarContent;
    public float zPos;
    private OtherControll? _otherController;
    public bool mouseDown;
    private directionState _directionState = directionState.right;

    public event Action<directionState>? onDirectionChange;

    /// <summary>Raised when the character starts or stops walking (the look squashes and bobs with it).</summary>
    public event Action<StateMove>? onStateChange;

    public StateMove StateMovePerson
    {
        get => _stateMove;
        set
        {
            if (value == _stateMove) return;
            if (value == StateMove.move) OtherControll?.Add(CONTROLL_KEY);
            else OtherControll?.Remove(CONTROLL_KEY);
            _stateMove = value;
            onStateChange?.Invoke(value);
        }
    }

    public directionState direction
    {
        get => _directionState;
        set
        {
            if (value == _directionState) return;
            _directionState = value;
            onDirectionChange?.Invoke(value);
        }
    }

    public float Speed => speed;

    public OtherControll? OtherControll => _otherController ??= GetComponent<OtherControll>();

    public StickController? stick => _stick;

    protected override void Awake()
    {
        direction = directionState.right;
        thisCollider = GetComponent<Collider2D>();
        rigidbody = GetComponent<Rigidbody2D>();
        _otherController = GetComponent<OtherControll>();
        stop = false;
    }

    /// <summary>Joins the body to its look and to the stick; the look keeps its local placement under the body.</summary>
    public void Ini(GameObject? visual, StickController? stickController)
    {
        avatar = visual;
        visual?.transform.SetParent(avatarContent ?? transform, worldPositionStays: false);
        visual?.GetComponent<viewPerson>()?.bindMover(this);
        if (!ReferenceEquals(_stick, stickController))
        {
            Unhook();
            _stick = stickController;
            if (_stick != null)
            {
                _stick.OnDown += OnDownStick;
                _stick.OnUp += OnUpStick;
            }
        }
        ResetStepOrigin();
    }

    public GameObject? getAvatar() => avatar;

    private void Unhook()
    {
        if (_stick == null) return;
        _stick.OnDown -= OnDownStick;
        _stick.OnUp -= OnUpStick;
    }

    protected override void OnDestroy() => Unhook();
}
