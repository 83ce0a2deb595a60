namespace Pelmora.platform;

/// <summary>Starts a program with an argument list (never through a shell).</summary>
public interface IProcessLauncher
{
    bool Launch(string program, params string[] arguments);
}
