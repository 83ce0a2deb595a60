using System.Numerics;
using Pelmora.Engine.Input;

namespace Pelmora.Engine.UI;

/// <summary>A push button: shrinks a little while held and raises <see cref="onClick"/> on a tap.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private Vector2 _scaleBefore;
    private Vector2 _scalePressed;

    public event Action? onClick;

    /// <summary>The button's scale while held, as a fraction of its own.</summary>
    public float pressedScale { get; set; } = 0.92f;

    public void OnPointerClick(PointerEventData eventData) => Click();

    /// <summary>Clicks the button from code, as a tap would; nothing happens while it cannot be used.</summary>
    public void Click()
    {
        if (!interactable || !isActiveAndEnabled) return;
        onClick?.Invoke();
    }

    public void RemoveAllListeners() => onClick = null;

    protected override void OnPressChanged(bool pressed)
    {
        if (pressed)
        {
            _scaleBefore = transform.localScale;
            _scalePressed = _scaleBefore * pressedScale;
            transform.localScale = _scalePressed;
        }
        // Someone else (an animation) may have set a scale meanwhile; theirs wins.
        else if (transform.localScale == _scalePressed) transform.localScale = _scaleBefore;
    }
}
