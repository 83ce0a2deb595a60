/*
 * Moves the content with the pointer and keeps the state LateUpdate reads: during a drag it
 * measures velocity from _lastContentPos, and afterwards it coasts on that velocity.
 */
using System.Numerics;
using Pelmora.Engine.Input;

namespace Pelmora.Engine.UI;

public sealed partial class ScrollRect : IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _contentStart;
    private Vector2 _lastContentPos;

    public bool isDragging { get; private set; }

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null) return;
        isDragging = true;
        // Resetting _lastContentPos too keeps earlier movement out of the drag's first speed
        // sample.
        _contentStart = _lastContentPos = content.position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || content == null) return;
        // Measured from where the finger went down, so the content catches up with it past the drag threshold.
        var offset = eventData.position - eventData.pressPosition;
        if (!horizontal) offset.X = 0;
        if (!vertical) offset.Y = 0;
        // Set from the start position rather than added up: start 100, press 50, pointer 80 gives
        // 130, which Clamp may pull back.
        content.position = _contentStart + offset;
        Clamp();
        NotifyIfMoved();
    }

    /// <summary>
    /// The velocity is left as it is, for LateUpdate to coast on.
    /// </summary>
    public void OnEndDrag(PointerEventData eventData) => isDragging = false;

    protected internal override void OnDisable()
    {
        isDragging = false;
        velocity = Vector2.Zero;
    }
}
