namespace Pelmora.Engine.Input;

/// <summary>The press this element took has ended (or a drag elsewhere took it over).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
