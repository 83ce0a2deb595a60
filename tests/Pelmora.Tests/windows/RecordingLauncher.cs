using Pelmora.platform;

namespace Pelmora.Tests.windows;

/// <summary>Remembers what would have been started, and starts nothing.</summary>
public sealed class RecordingLauncher : IProcessLauncher
{
    public readonly List<(string program, string[] arguments)> Calls = new();

    public bool Launch(string program, params string[] arguments)
    {
        Calls.Add((program, arguments));
        return true;
    }
}
