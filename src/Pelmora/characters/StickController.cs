using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.characters;

/// <summary>
/// The floating stick: always in sight, so a child knows where to put a finger. A finger on the right half of
/// the screen puts it under the finger, dragging deflects the knob up to the rim, lifting brings the knob back
/// to the middle. On the desktop the arrow keys, WASD and a gamepad drive the same value. The value is the
/// deflection over the radius, with a dead zone per axis.
/// </summary>
public sealed partial class StickController : Component
{
    /// <summary>Presses at or left of this x (half the virtual screen) never start the stick.</summary>
    public const float HALF_SCREEN = 960f;

    public float r;
    public Vector2 _startPosAtScreen;
    public Transform? _dot;
    public RectTransform? _stickbg;
    public float _notMovePercent = 0.2f;
    private bool _isPress;

#pragma warning disable CS0067 // declared for listeners; the stick reports through OnDown and OnUp
    public event Action<Vector2>? OnChangeVal;
#pragma warning restore CS0067
    public event Action<Vector2>? OnDown;
    public event Action<Vector2>? OnUp;

    public Vector2 _currPos;
    private bool _isPointerMapDown;

    public bool IsMove => _isPress;

    public Vector2 Direction => _currPos;

    public float NotMovePercent => _notMovePercent;

    protected override void Start()
    {
        SetUp();
        Show(true);
    }

    /// <summary>The radius is half the background's width as drawn.</summary>
    private void SetUp()
    {
        if (r > 0 || _stickbg == null) return;
        r = _stickbg.rect.width * MathF.Abs(_stickbg.lossyScale.X) / 2f;
        if (_dot != null) _startPosAtScreen = _dot.position;
    }

    /// <summary>Clamps a point to the circle of radius <paramref name="rStick"/> around the start.</summary>
    public static Vector2 CorrectPos(Vector2 newPos, Vector2 startPos, float rStick)
    {
        var d = newPos - startPos;
        return d.Length() > rStick ? startPos + Vector2.Normalize(d) * rStick : newPos;
    }

    public void UpdatePos(Vector2 cursor)
    {
        SetUp();
        var p = CorrectPos(cursor, _startPosAtScreen, r);
        if (_dot != null) _dot.position = p;
        if (r <= 0)
        {
            _currPos = Vector2.Zero;
            return;
        }
        var v = (p - _startPosAtScreen) / r;
        _currPos = new Vector2(DeadZone(v.X), DeadZone(v.Y));
    }

    private float DeadZone(float v) => MathF.Abs(v) < _notMovePercent ? 0f : v;

    /// <summary>The finger landed: the knob follows it from now on.</summary>
    private void Press(Vector2 position)
    {
        _isPress = true;
        UpdatePos(position);
        OnDown?.Invoke(_currPos);
    }

    private void Release()
    {
        _isPress = false;
        if (_dot != null) _dot.position = _startPosAtScreen;
        OnUp?.Invoke(_currPos);
    }

    /// <summary>Puts the whole stick, centred, on a screen point and shows it.</summary>
    private void PlaceAt(Vector2 centre)
    {
        SetUp();
        if (_stickbg != null) _stickbg.position = centre;
        if (_dot != null) _dot.position = centre;
        _startPosAtScreen = centre;
        Show(true);
    }

    public bool isShown => _stickbg?.gameObject.activeSelf ?? false;

    private void Show(bool visible)
    {
        _stickbg?.gameObject.SetActive(visible);
        _dot?.gameObject.SetActive(visible);
    }
}
