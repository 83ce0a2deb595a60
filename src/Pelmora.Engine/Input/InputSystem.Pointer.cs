/*
 * Turns each frame's pointer state into at most one press at a time, held in _press from
 * BeginPress to EndPress. DispatchPointer picks the step from the edges BeginFrame computed, so it
 * must run after that. Every hit test uses the draw order stored here.
 */
using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    private PointerPress? _press;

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
            // A press still open gets its up and exit events before the new one replaces it.
            if (_press != null) EndPress();
            BeginPress(pos);
            return;
        }
        if (_press == null) return;
        // Moving before ending makes the release count at its final position, which EndPress
        // compares for the click.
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

        // Each kind is searched separately from the hit upwards, so a button may take the click
        // while a list above it takes the drag.
        var down = FindHandler<IPointerDownHandler>(hit);
        press.clickObject = FindHandler<IPointerClickHandler>(hit);
        press.upObject = FindHandler<IPointerUpHandler>(hit);
        data.pointerPress = down ?? press.clickObject;
        data.pointerDrag = FindHandler<IDragHandler>(hit);
        Deliver<IPointerDownHandler>(down, data, (h, e) => h.OnPointerDown(e));
        Deliver<IInitializePotentialDragHandler>(data.pointerDrag, data, (h, e) => h.OnInitializePotentialDrag(e));
    }

    private void EndPress()
    {
        var press = _press!;
        var data = press.data;
        Deliver<IPointerUpHandler>(press.upObject, data, (h, e) => h.OnPointerUp(e));
        press.upObject = null;
        // Releasing on another child of the same click object still clicks; a begun drag has
        // cleared eligibleForClick.
        if (data.eligibleForClick && press.clickObject != null &&
            FindHandler<IPointerClickHandler>(data.pointerCurrentRaycast) == press.clickObject)
            Deliver<IPointerClickHandler>(press.clickObject, data, (h, e) => h.OnPointerClick(e));
        if (data.dragging) Deliver<IEndDragHandler>(data.pointerDrag, data, (h, e) => h.OnEndDrag(e));
        data.dragging = false;
        data.pointerPress = null;
        _press = null;
        // A null hit empties the hover chain, so exits arrive with currentPress already null.
        UpdateHover(null, data);
    }
}
