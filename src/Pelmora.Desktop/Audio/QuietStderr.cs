using System.Runtime.InteropServices;

namespace Pelmora.Desktop.Audio;

/// <summary>
/// Runs a call with the process's error output sent nowhere. The sound libraries under raylib print lines of their
/// own straight to it when there is no sound device; the game says that once, in its own words.
/// </summary>
public static partial class QuietStderr
{
    private const int StderrFd = 2;
    private const int O_WRONLY = 1;

    /// <summary>Held while the output is sent nowhere: a line of ours written meanwhile on another thread waits for
    /// it, instead of being lost.</summary>
    public static readonly Lock Gate = new();

    public static void Run(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }
        lock (Gate) Muted(call);
    }

    private static void Muted(Action call)
    {
        int saved = -1, sink = -1;
        try
        {
            Console.Error.Flush();
            saved = dup(StderrFd);
            sink = open("/dev/null", O_WRONLY);
            if (saved >= 0 && sink >= 0) dup2(sink, StderrFd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's calls the lines show; nothing else changes.
        }
        try
        {
            call();
        }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, StderrFd);
                close(saved);
            }
            if (sink >= 0) close(sink);
        }
    }

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int dup(int fd);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int close(int fd);
}
