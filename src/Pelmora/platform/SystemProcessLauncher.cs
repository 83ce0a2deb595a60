using System.Diagnostics;

namespace Pelmora.platform;

/// <summary>Starts programs found on PATH (or given by full path) with an argument list, never through a shell.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public bool Launch(string program, params string[] arguments)
    {
        // A missing program (no xdg-open on a bare machine) is an answer, not a failure to report.
        if (find(program) is not { } path) return false;
        var info = new ProcessStartInfo(path) { UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The program's full path: itself when it names a file, else the first match on PATH.</summary>
    public static string? find(string program)
    {
        if (program.Contains(Path.DirectorySeparatorChar) || program.Contains(Path.AltDirectorySeparatorChar))
            return File.Exists(program) ? program : null;
        var suffixes = OperatingSystem.IsWindows() ? new[] { "", ".exe" } : [""];
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0 || !Path.IsPathRooted(folder)) continue;
            foreach (var suffix in suffixes)
            {
                var candidate = Path.Combine(folder, program + suffix);
                if (File.Exists(candidate)) return candidate;
            }
        }
        // Windows keeps explorer.exe in its own folder, which PATH may not list.
        if (OperatingSystem.IsWindows() && string.Equals(program, "explorer.exe", StringComparison.OrdinalIgnoreCase))
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), program);
        return null;
    }
}
