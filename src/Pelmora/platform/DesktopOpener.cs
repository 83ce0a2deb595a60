namespace Pelmora.platform;

/// <summary>Hands an address or a file to the system's default program.</summary>
public static class DesktopOpener
{
    public static bool Open(IProcessLauncher launcher, string target)
    {
        if (OperatingSystem.IsWindows()) return launcher.Launch("explorer.exe", target);
        if (OperatingSystem.IsMacOS()) return launcher.Launch("open", target);
        return launcher.Launch("xdg-open", target);
    }
}
