namespace Pelmora.Engine.Input;

/// <summary>The pointer moved past the drag threshold; sent to the drag target's object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
