using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.view;

/// <summary>
/// The map's pointer surface: a press that lands on the map (not on a button, a window or the stick) goes down
/// here, and so do its moves and its release, for the stick to follow.
/// </summary>
public sealed class ClickAtMap : Component, IPointerDownHandler, IPointerUpHandler
{
    public event Action<PointerEventData>? OnPointerDownEvent;
    public event Action<PointerEventData>? OnPointerUpEvent;
    public event Action<PointerEventData>? OnPointerDragEvent;

    // The press that began on the map, and where it was last told.
    private PointerEventData? _press;
    private System.Numerics.Vector2 _told;

    public bool isPressed => _press != null;

    public void OnPointerDown(PointerEventData eventData)
    {
        _press = eventData;
        _told = eventData.position;
        OnPointerDownEvent?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (_press == null) return;
        _press = null;
        OnPointerUpEvent?.Invoke(eventData);
    }

    // The press is followed every frame it moves, from the first pixel: no drag threshold for a stick.
    protected override void Update()
    {
        if (_press == null || _press.position == _told) return;
        _told = _press.position;
        OnPointerDragEvent?.Invoke(_press);
    }

    // A map switched off (a window over a paused level) lets go of its press.
    protected override void OnDisable()
    {
        if (_press is not { } press) return;
        _press = null;
        OnPointerUpEvent?.Invoke(press);
    }
}
