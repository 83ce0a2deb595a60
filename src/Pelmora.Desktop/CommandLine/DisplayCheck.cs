namespace Pelmora.Desktop.CommandLine;

/// <summary>Opening a window with no display kills the process in native code; look before we leap.</summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "pelmora: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set). " +
        "Run it in a virtual screen: xvfb-run -a dotnet run --project src/Pelmora.Desktop, " +
        "or without a window: add --headless.";

    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
