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
}
