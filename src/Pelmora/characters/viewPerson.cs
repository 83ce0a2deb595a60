using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;

namespace Pelmora.characters;

/// <summary>
/// The character's picture follows the way it faces: front when walking down, back when walking up, the side
/// pose for right and the same pose mirrored for left. The animator shows the pose and plays the moods.
/// </summary>
public sealed class viewPerson : Component
{
    public const string FRONT = "front", BACK = "back", SIDE = "side";

    /// <summary>Animator parameters: which pose (0 side, 1 front, 2 back), the walk state (0 idle, 1 walking, -1 listening).</summary>
    public const string DIRECTION = "direction", CHANGE_VIEW = "changeView", STATE = "state";

    public GameObject? backView;
    public GameObject? frontView;
    public GameObject? sideView;
    public Animator? animator;
    public personMoveController.directionState currState = personMoveController.directionState.right;

    private personMoveController? _mover;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        backView ??= transform.Find(BACK)?.gameObject;
        frontView ??= transform.Find(FRONT)?.gameObject;
        sideView ??= transform.Find(SIDE)?.gameObject;
    }

    // The look is made first and put under the body afterwards, so the body is looked for once it is placed.
    protected override void Start() => bindMover(gameObject.GetComponentInParent<personMoveController>());

    /// <summary>Follows this mover's facing and walking from now on; a look without one (the menu) never turns.</summary>
    public void bindMover(personMoveController? mover)
    {
        if (mover == null || ReferenceEquals(mover, _mover)) return;
        Unbind();
        _mover = mover;
        mover.onDirectionChange += setMove;
        mover.onStateChange += OnWalk;
    }

    public void setMove(personMoveController.directionState direction)
    {
        if (direction == currState) return;
        var target = animator?.transform ?? transform;
        var s = target.localScale;
        var a = MathF.Abs(s.X);
        target.localScale = new System.Numerics.Vector2(direction == personMoveController.directionState.left ? -a : a, s.Y);
        switch (direction)
        {
            case personMoveController.directionState.botton: SetFrontView(); break;
            case personMoveController.directionState.top: SetBackView(); break;
            default: SetSide(); break;
        }
        currState = direction;
    }

    public void SetFrontView() => ChangeView(1);

    public void SetBackView() => ChangeView(2);

    public void SetSide() => ChangeView(0);

    private void ChangeView(int view)
    {
        if (animator == null) return;
        animator.SetInteger(DIRECTION, view);
        animator.SetTrigger(CHANGE_VIEW);
    }

    /// <summary>The layout rectangles of the back, front and side poses, in that order.</summary>
    public List<RectTransform> getAllViews() =>
        new[] { backView, frontView, sideView }.Select(v => v?.rectTransform).OfType<RectTransform>().ToList();

    public void playListenedAnim() => animator?.SetInteger(STATE, -1);

    private void OnWalk(personMoveController.StateMove state) =>
        animator?.SetInteger(STATE, state == personMoveController.StateMove.move ? 1 : 0);

    private void Unbind()
    {
        if (_mover == null) return;
        _mover.onDirectionChange -= setMove;
        _mover.onStateChange -= OnWalk;
        _mover = null;
    }

    protected override void OnDestroy() => Unbind();
}
