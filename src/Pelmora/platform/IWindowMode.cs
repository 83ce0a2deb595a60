namespace Pelmora.platform;

/// <summary>The window the game runs in, as far as the player chooses it.</summary>
public interface IWindowMode
{
    bool fullScreen { get; }

    void setFullScreen(bool on);
}
