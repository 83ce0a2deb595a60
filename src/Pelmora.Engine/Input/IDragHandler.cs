namespace Pelmora.Engine.Input;

/// <summary>Each frame the pointer moves while dragging.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
