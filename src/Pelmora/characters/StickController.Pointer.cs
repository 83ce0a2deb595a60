using System.Numerics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.UI;
using Pelmora.maze.view;
using Pelmora.windows;

namespace Pelmora.characters;

/// <summary>
/// The finger (or mouse): a press on the map's right half puts the stick under it; a press on the stick itself
/// takes it where it stands. On a level the map's surface tells the stick of presses; without one (a bare
/// stick) it watches the pointer itself, and presses that landed on a control never start it.
/// </summary>
public sealed partial class StickController : IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The map's pointer surface, when there is one.</summary>
    public ClickAtMap? _clickAtMap;

    // A press that landed on the stick's own picture.
    private bool _isPointerStickDown;

    /// <summary>Takes the map's presses, drags and releases from now on.</summary>
    public void listenTo(ClickAtMap? map)
    {
        unlisten();
        _clickAtMap = map;
        if (map == null) return;
        map.OnPointerDownEvent += OnPointerDownAtMap;
        map.OnPointerDragEvent += OnPointerDragAtMap;
        map.OnPointerUpEvent += OnPointerUpAtMap;
    }

    private void unlisten()
    {
        if (_clickAtMap == null) return;
        _clickAtMap.OnPointerDownEvent -= OnPointerDownAtMap;
        _clickAtMap.OnPointerDragEvent -= OnPointerDragAtMap;
        _clickAtMap.OnPointerUpEvent -= OnPointerUpAtMap;
        _clickAtMap = null;
    }

    protected override void OnDestroy() => unlisten();

    protected override void Update()
    {
        var input = World.Input;
        if (_clickAtMap == null) watchPointer(input);
        if (_isPointerStickDown)
        {
            if (input.pointerHeld) UpdatePos(input.pointerPosition);
            else endStickPress();
        }
        if (!_isPointerMapDown && !_isPointerStickDown) UpdateKeys();
    }

    private void watchPointer(InputSystem input)
    {
        if (input.pointerPressedThisFrame)
        {
            if (_isPointerMapDown) OnPointerUpAtMap(input.pointerPosition);
            if (StartsStick(input.pointerPosition)) OnPointerDownAtMap(input.pointerPosition);
        }
        else if (_isPointerMapDown && input.pointerHeld) OnPointerDragAtMap(input.pointerPosition);
        if (_isPointerMapDown && !input.pointerHeld) OnPointerUpAtMap(input.pointerPosition);
    }

    /// <summary>
    /// Right half only, and not on a button, a toggle or a window, nor on anything drawn over the stick
    /// (the screen's buttons and panes lie over it; the map lies under it), nor on the stick itself.
    /// </summary>
    public bool StartsStick(Vector2 position)
    {
        if (!(position.X > HALF_SCREEN)) return false;
        var hits = World.Input.RaycastAll(position);
        if (hits.Count == 0) return true;
        foreach (var hit in hits)
            if (hit.GetComponentInParent<Selectable>() != null || hit.GetComponentInParent<CloseWindow>() != null) return false;
        var order = SceneDrawer.InDrawOrder(World.Objects.AllRoots());
        return order.IndexOf(hits[0]) < order.IndexOf(gameObject);
    }

    /// <summary>The finger landed on the stick's picture: the stick stays where it is and takes the press.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (_isPointerMapDown) return;
        _keyHeld = false;
        _isPointerStickDown = true;
        Press(eventData.position);
    }

    public void OnPointerUp(PointerEventData eventData) => endStickPress();

    private void endStickPress()
    {
        if (!_isPointerStickDown) return;
        _isPointerStickDown = false;
        Release();
    }

    public void OnPointerDownAtMap(PointerEventData eventData) => OnPointerDownAtMap(eventData.position);

    public void OnPointerDragAtMap(PointerEventData eventData) => OnPointerDragAtMap(eventData.position);

    public void OnPointerUpAtMap(PointerEventData eventData) => OnPointerUpAtMap(eventData.position);

    public void OnPointerDownAtMap(Vector2 position)
    {
        if (!(position.X > HALF_SCREEN) || _isPointerStickDown) return;
        _keyHeld = false; // the finger takes over from the keys
        _isPointerMapDown = true;
        PlaceAt(position);
        // Come under the finger, the stick must not take the press from what it landed on (a tapped dragon).
        takesPresses(false);
        Press(position);
    }

    public void OnPointerDragAtMap(Vector2 position)
    {
        if (_isPointerMapDown) UpdatePos(position);
    }

    public void OnPointerUpAtMap(Vector2 position)
    {
        if (!_isPointerMapDown) return;
        Release();
        _isPointerMapDown = false;
        takesPresses(true);
    }

    private void takesPresses(bool on)
    {
        if (_stickbg?.gameObject.GetComponent<Image>() is { } picture) picture.raycastTarget = on;
    }
}
