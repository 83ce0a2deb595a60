/*
 * Turns pointer callbacks into lines of text that tests compare as one sequence. Both components
 * write through their own Note method into a Journal, and PointerRig points them at a single list,
 * so the order of events across objects is kept too. They differ in the handlers they implement,
 * which decides what an object can receive.
 */
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Input;

/// <summary>Handles every pointer event and writes "name.Event" into a shared journal.</summary>
public class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Replaced by the rig's list when added through it; the default keeps a component added by
    /// hand from failing on null.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    private void Note(string what) => Journal.Add($"{gameObject.name}.{what}");

    public void OnPointerDown(PointerEventData e) => Note("Down");
    public void OnPointerUp(PointerEventData e) => Note("Up");
    public void OnPointerClick(PointerEventData e) => Note("Click");
    public void OnBeginDrag(PointerEventData e) => Note("BeginDrag");
    public void OnDrag(PointerEventData e) => Note("Drag");
    public void OnEndDrag(PointerEventData e) => Note("EndDrag");
    public void OnPointerEnter(PointerEventData e) => Note("Enter");
    public void OnPointerExit(PointerEventData e) => Note("Exit");
}

/// <summary>Takes only presses and clicks, so drags bubble past it.</summary>
public sealed class ClickOnlyLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Journal { get; set; } = new();

    private void Note(string what) => Journal.Add($"{gameObject.name}.{what}");

    public void OnPointerDown(PointerEventData e) => Note("Down");
    public void OnPointerUp(PointerEventData e) => Note("Up");
    public void OnPointerClick(PointerEventData e) => Note("Click");
}
