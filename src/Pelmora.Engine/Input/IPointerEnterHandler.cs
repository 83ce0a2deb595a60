namespace Pelmora.Engine.Input;

/// <summary>The finger came over this element (or a child); only while pressed, as on a touch screen.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
