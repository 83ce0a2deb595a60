namespace Pelmora.Engine.Input;

/// <summary>The press began on this element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
