namespace Pelmora.Engine.Input;

/// <summary>At the press, to the object that would get a drag (a scroll view stops coasting).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
