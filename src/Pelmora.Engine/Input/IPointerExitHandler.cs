namespace Pelmora.Engine.Input;

/// <summary>The finger left this element, or was lifted.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
