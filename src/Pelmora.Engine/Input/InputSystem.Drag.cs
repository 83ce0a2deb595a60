using System.Numerics;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    /// <summary>How far (in screen units) the pointer must move from the press before a drag begins.</summary>
    public float dragThreshold { get; set; } = 10f;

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

    private void BeginDrag(PointerPress press)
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
}
