/*
 * Starts the saving program as a separate process and lets a test wait for it, watch it and kill
 * it. The constructor launches it on the given preferences path and begins collecting its error
 * output in the background. WaitReady must come before the first read of the file, as it blocks
 * until the child reports a finished save. Dispose kills a child that still runs.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelmora.Engine.Tests.Storage;

/// <summary>The saving child program, started from the test's output folder through the running dotnet.</summary>
public sealed class StoreChild : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Appended to by a background callback and read by the test's thread, so both sides lock it.
    /// </summary>
    private readonly System.Text.StringBuilder _errors = new();

    public StoreChild(string prefsPath)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Pelmora.StoreChild.dll");
        Assert.True(File.Exists(program), $"missing {program}");
        // Standard input is redirected and left open because the child exits once its input ends.
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(prefsPath);
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, e) => { lock (_errors) _errors.AppendLine(e.Data); };
        // Error output is drained all the time; a full pipe would block the child in the middle of
        // its work.
        _process.BeginErrorReadLine();
    }

    public bool HasExited => _process.HasExited;

    public string Errors
    {
        get { lock (_errors) return _errors.ToString(); }
    }

    /// <summary>Blocks until the child has saved its first state.</summary>
    public void WaitReady()
    {
        // ReadLine gives null when the child ends without printing, which the message shows as
        // "nothing" along with its errors.
        string? line = _process.StandardOutput.ReadLine();
        Assert.True(line == "ready", $"child said {line ?? "nothing"}: {Errors}");
    }

    public void Kill()
    {
        _process.Kill();
        // Kill only asks for the end; after the wait the process is gone and no longer writes to
        // the file.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited) Kill();
        _process.Dispose();
    }

    private static string DotnetHost()
    {
        string name = OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet";
        // The runtime we run on lives in <dotnet root>/shared/Microsoft.NETCore.App/<version>/.
        string root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        if (File.Exists(Path.Combine(root, name))) return Path.Combine(root, name);
        // Falls back to the host path from the environment, then to the bare name, which the
        // system looks up on its search path.
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : name;
    }
}
