using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>
/// Base of every modal window: it registers when created and announces its close when destroyed,
/// so destroying the window's object is the one way to close it.
/// </summary>
public abstract class CloseWindow : Component, IOverBanner
{
    public event Action<CloseWindow>? OnClose;

    protected override void Awake() => Registrate();

    public virtual void Registrate() => WindowController.Registrate(this, WindowController.typeWindow.neverMind);

    protected override void OnDestroy() => OnClose?.Invoke(this);

    /// <summary>Raises the close notice now (the close control does this before destroying).</summary>
    protected void RaiseClose() => OnClose?.Invoke(this);

    public abstract Rect GetSize();

    /// <summary>
    /// What Escape (and a gamepad's B) does to this window: its close button is pressed, as the mouse would press
    /// it. False when the window has none (it closes itself, or must be answered).
    /// </summary>
    public virtual bool cancel()
    {
        var close = transform.Find("panel/close")?.gameObject.GetComponent<Engine.UI.Button>();
        if (close == null || !close.isActiveAndEnabled || !close.interactable) return false;
        close.Click();
        return true;
    }
}
