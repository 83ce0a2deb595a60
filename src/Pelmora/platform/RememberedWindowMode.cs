namespace Pelmora.platform;

/// <summary>No window to change (headless runs, tests): the choice is only remembered.</summary>
public sealed class RememberedWindowMode : IWindowMode
{
    public bool fullScreen { get; private set; }

    public void setFullScreen(bool on) => fullScreen = on;
}
