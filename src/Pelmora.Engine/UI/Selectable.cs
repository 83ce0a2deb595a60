using Pelmora.Engine.Input;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>
/// A control the finger can press. Its graphic (the one on its object unless set) is tinted while the control
/// cannot be used. A disabled control still takes the presses on it, so they do not fall through to what is behind.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) Release();
            ApplyLook();
        }
    }

    public Graphic? targetGraphic
    {
        get => _targetGraphic ??= gameObject.GetComponent<Graphic>();
        set
        {
            if (_targetGraphic != null && _targetGraphic != value) _targetGraphic.stateTint = Color.white;
            _targetGraphic = value;
            ApplyLook();
        }
    }

    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The finger is down on the control and has not been lifted or dragged away.</summary>
    public bool isPressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!_interactable || isPressed) return;
        isPressed = true;
        OnPressChanged(true);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable() => Release();

    protected virtual void OnPressChanged(bool pressed) { }

    private void Release()
    {
        if (!isPressed) return;
        isPressed = false;
        OnPressChanged(false);
    }

    private void ApplyLook()
    {
        if (targetGraphic is { } g) g.stateTint = _interactable ? Color.white : disabledColor;
    }
}
