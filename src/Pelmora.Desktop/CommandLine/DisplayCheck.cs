using System.Runtime.InteropServices;

namespace Pelmora.Desktop.CommandLine;

/// <summary>
/// Opening a window without a usable display kills the process inside raylib, past any catch:
/// look before we leap. Raylib talks X11 only, so on Linux an X display must open (XWayland counts).
/// </summary>
public static partial class DisplayCheck
{
    private const string HowToRun =
        "Run it in a virtual screen: xvfb-run -a dotnet run --project src/Pelmora.Desktop, or without a window: add --headless.";

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return $"pelmora: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set). {HowToRun}";
        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection != IntPtr.Zero)
            {
                XCloseDisplay(connection);
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"pelmora: the X11 library (libX11.so.6) is missing; install it (Debian: libx11-6). {HowToRun}";
        }
        return string.IsNullOrEmpty(display)
            ? $"pelmora: no X display (WAYLAND_DISPLAY is set but the game needs X11 through XWayland). {HowToRun}"
            : $"pelmora: cannot open the X display \"{display}\". {HowToRun}";
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
