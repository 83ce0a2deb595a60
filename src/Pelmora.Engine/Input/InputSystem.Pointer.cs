using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    private PointerPress? _press;

    /// <summary>How far (in screen units) the pointer must move from the press before a drag begins.</summary>
    public float dragThreshold { get; set; } = 10f;

    /// <summary>The press in progress, or null while the pointer is up.</summary>
    public PointerEventData? currentPress => _press?.data;

    /// <summary>Whether the press in progress began over a screen element.</summary>
    public bool isPressOverElement => _press?.data.pointerPressRaycast != null;

    /// <summary>Routes this frame's pointer changes to the topmost element under the pointer.</summary>
    internal void DispatchPointer(IReadOnlyList<GameObject> drawOrder)
    {
        _drawOrder = drawOrder;
        var pos = current.pointerPosition;
        if (pointerPressedThisFrame)
        {
            if (_press != null) EndPress();
            BeginPress(pos);
            return;
        }
        if (_press == null) return;
        MovePress(pos);
        if (!current.pointerHeld) EndPress();
    }

    private void BeginPress(Vector2 pos)
    {
        var hit = TopHit(pos);
        var data = new PointerEventData
        {
            position = pos, pressPosition = pos, pointerPressRaycast = hit, pointerCurrentRaycast = hit, eligibleForClick = true,
        };
        var press = _press = new PointerPress(data);
        UpdateHover(hit, data);
        if (hit == null) return;

        var down = FindHandler<IPointerDownHandler>(hit);
        press.clickObject = FindHandler<IPointerClickHandler>(hit);
        press.upObject = FindHandler<IPointerUpHandler>(hit);
        data.pointerPress = down ?? press.clickObject;
        data.pointerDrag = FindHandler<IDragHandler>(hit);
        Deliver<IPointerDownHandler>(down, data, (h, e) => h.OnPointerDown(e));
        Deliver<IInitializePotentialDragHandler>(data.pointerDrag, data, (h, e) => h.OnInitializePotentialDrag(e));
    }

    private void MovePress(Vector2 pos)
    {
        var press = _press!;
        var data = press.data;
        data.delta = pos - data.position;
        data.position = pos;
        data.pointerCurrentRaycast = TopHit(pos);
        UpdateHover(data.pointerCurrentRaycast, data);

        if (!data.dragging && data.pointerDrag != null &&
            Vector2.DistanceSquared(pos, data.pressPosition) >= dragThreshold * dragThreshold)
            BeginDrag(press);
        if (data.dragging && data.delta != Vector2.Zero)
            Deliver<IDragHandler>(data.pointerDrag, data, (h, e) => h.OnDrag(e));
    }

    private static void BeginDrag(PointerPress press)
    {
        var data = press.data;
        data.dragging = true;
        data.eligibleForClick = false;
        Deliver<IBeginDragHandler>(data.pointerDrag, data, (h, e) => h.OnBeginDrag(e));
        // A drag taken by another object (a list behind a button) ends the press on the first one.
        if (data.pointerPress != null && data.pointerPress != data.pointerDrag)
        {
            if (press.upObject != data.pointerDrag)
            {
                Deliver<IPointerUpHandler>(press.upObject, data, (h, e) => h.OnPointerUp(e));
                press.upObject = null;
            }
            data.pointerPress = null;
        }
    }

    private void EndPress()
    {
        var press = _press!;
        var data = press.data;
        Deliver<IPointerUpHandler>(press.upObject, data, (h, e) => h.OnPointerUp(e));
        press.upObject = null;
        if (data.eligibleForClick && press.clickObject != null &&
            FindHandler<IPointerClickHandler>(data.pointerCurrentRaycast) == press.clickObject)
            Deliver<IPointerClickHandler>(press.clickObject, data, (h, e) => h.OnPointerClick(e));
        if (data.dragging) Deliver<IEndDragHandler>(data.pointerDrag, data, (h, e) => h.OnEndDrag(e));
        data.dragging = false;
        data.pointerPress = null;
        _press = null;
        UpdateHover(null, data);
    }
}
