using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>
/// Every button within reach of the keyboard and the gamepad: a golden ring on the focused control of the window
/// in front (or of the screen), Tab or the arrows and the pad's cross to move it, Enter, Space or the pad's A to
/// press it. The mouse lights the control under it with a white ring. In a level the arrows walk; Tab still moves.
/// </summary>
public sealed class focusRing : Component, IHiddenInPictures
{
    public const string NAME = "focus";
    public const int SORTING_ORDER = 950;

    /// <summary>Frames between two looks for controls that came or went while the mouse moves.</summary>
    public const int REFRESH_FRAMES = 15;

    private static readonly Vector2 Up = new(0, 1), Down = new(0, -1), Left = new(-1, 0), Right = new(1, 0);

    public readonly focusScope scope = new();
    public Image? focusImage;
    public Image? hoverImage;

    private readonly List<Selectable> _controls = new();
    private Transform? _scopeRoot;
    private int _collectedAt = -1000;
    private int _pickAt;
    private Vector2 _pointerBefore;
    private bool _padStickHeld;
    private readonly ringPlace _focusPlace = new(true);
    private readonly ringPlace _hoverPlace = new(false);

    /// <summary>The focused control; shown with its ring while the keys lead.</summary>
    public Selectable? focused { get; private set; }

    public Selectable? hovered { get; private set; }

    /// <summary>Whether the keyboard or the pad is in use (a press of the mouse hands back to it).</summary>
    public bool keysLead { get; private set; }

    public IReadOnlyList<Selectable> controls => _controls;

    /// <summary>A key was used elsewhere (Escape): the ring shows on whatever comes next.</summary>
    public void keysUsed() => keysLead = true;

    public static focusRing? of(World world) => world.Services.Find<focusRing>();

    /// <summary>The screen of the scene now built: its controls are within reach while no window stands over them.</summary>
    public static void useScreen(World world, Transform screen)
    {
        if (of(world) is { } ring) ring.scope.screen = screen;
    }

    protected override void Update()
    {
        var input = World.Input;
        var root = scope.root(World);
        if (root != _scopeRoot)
        {
            _scopeRoot = root;
            focused = null;
            Refresh(sorted: false);
            _pickAt = Time.frameCount;
        }
        // While the keys lead, a new window (or one whose buttons only now show) gets its focus without a key.
        if (keysLead && root != null && (focused == null || !focusOrder.usable(focused)) && Time.frameCount >= _pickAt)
        {
            Refresh(sorted: true);
            focused = focusOrder.first(_controls);
            _pickAt = Time.frameCount + REFRESH_FRAMES;
        }
        if (input.pointerPressedThisFrame) keysLead = false;
        var moved = input.pointerPosition != _pointerBefore;
        _pointerBefore = input.pointerPosition;
        if (moved && Time.frameCount - _collectedAt >= REFRESH_FRAMES) Refresh(sorted: false);
        hovered = root == null || !input.current.pointerInside ? null : under(input.pointerPosition);
        if (root != null) Keys(input, scope.isPlayScreen(World, root));
    }

    private GameTime Time => World.Time;

    private void Keys(InputSystem input, bool playScreen)
    {
        var tab = input.GetKeyDown(Key.Tab);
        var way = Way(input, arrows: !playScreen);
        var press = input.GetKeyDown(Key.Enter) || input.GetPadDown(PadButton.South) || (!playScreen && input.GetKeyDown(Key.Space))
                    || (playScreen && keysLead && input.GetKeyDown(Key.Space));
        if (!tab && way == Vector2.Zero && !press) return;
        // In play, Enter and Space only press what Tab chose.
        if (playScreen && !tab && way == Vector2.Zero && !keysLead) return;
        Refresh(sorted: true);
        if (focused == null || !focusOrder.usable(focused) || !_controls.Contains(focused))
        {
            focused = focusOrder.first(_controls);
            // The first key shows where the focus is; Enter also presses it at once.
            if (!press)
            {
                keysLead = true;
                return;
            }
        }
        keysLead = true;
        if (tab) focused = focusOrder.next(_controls, focused, 1) ?? focused;
        else if (way != Vector2.Zero && focused != null) focused = focusOrder.toward(_controls, focused, way) ?? focused;
        else if (press && focused != null) pressControl(focused);
    }

    /// <summary>Which way the arrows or the pad point this frame: once a press, not while held.</summary>
    private Vector2 Way(InputSystem input, bool arrows)
    {
        if (input.GetPadDown(PadButton.DpadUp) || (arrows && input.GetKeyDown(Key.Up))) return Up;
        if (input.GetPadDown(PadButton.DpadDown) || (arrows && input.GetKeyDown(Key.Down))) return Down;
        if (input.GetPadDown(PadButton.DpadLeft) || (arrows && input.GetKeyDown(Key.Left))) return Left;
        if (input.GetPadDown(PadButton.DpadRight) || (arrows && input.GetKeyDown(Key.Right))) return Right;
        if (!arrows) return Vector2.Zero;
        // Over a window the stick moves the focus too, one step for each push.
        var stick = input.gamepadStick;
        if (stick.Length() < 0.3f) _padStickHeld = false;
        if (_padStickHeld || stick.Length() < 0.7f) return Vector2.Zero;
        _padStickHeld = true;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? (stick.X > 0 ? Right : Left) : (stick.Y > 0 ? Up : Down);
    }

    /// <summary>Presses the control as a tap would.</summary>
    public static void pressControl(Selectable control)
    {
        if (!focusOrder.usable(control)) return;
        if (control is Button button) button.Click();
        else if (control is Toggle toggle) toggle.isOn = !toggle.isOn;
    }

    // Sorting makes a delegate: only a key press pays for reading order, the mouse does not need it.
    private void Refresh(bool sorted)
    {
        scope.collect(_scopeRoot, _controls);
        if (sorted) _controls.Sort(focusOrder.Reading.Instance);
        _collectedAt = Time.frameCount;
    }

    private Selectable? under(Vector2 point)
    {
        // Where two overlap the later one is taken: in drawing order that is the one on top.
        Selectable? top = null;
        foreach (var s in _controls)
            if (focusOrder.usable(s) && s.transform is RectTransform rt && rt.Contains(point)) top = s;
        return top;
    }

    protected override void LateUpdate()
    {
        var showFocus = keysLead && focused != null && focusOrder.usable(focused) && _scopeRoot != null;
        _focusPlace.follow(World, focusImage, showFocus ? focused : null);
        _hoverPlace.follow(World, hoverImage, hovered != null && hovered != (showFocus ? focused : null) ? hovered : null);
    }

    protected override void OnDestroy() => World.Services.Remove(this);

    /// <summary>Makes the rings for this World, over everything but the clouds, kept across scenes.</summary>
    public static focusRing Create(World world)
    {
        var root = Ui.ScreenCanvas(world, NAME, SORTING_ORDER);
        world.DontDestroyOnLoad(root);
        var ring = root.AddComponent<focusRing>();
        ring.hoverImage = Ui.Image(world, "hover", root.transform, null, Vector2.Zero, Vector2.One);
        ring.focusImage = Ui.Image(world, "focus", root.transform, null, Vector2.Zero, Vector2.One);
        ring.hoverImage.gameObject.SetActive(false);
        ring.focusImage.gameObject.SetActive(false);
        world.Services.Set(ring);
        return ring;
    }
}
