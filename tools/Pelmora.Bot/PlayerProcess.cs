using System.Diagnostics;

namespace Pelmora.Bot;

/// <summary>The bot's --play mode as a process of its own, its output lines gathered as they come.</summary>
public sealed class PlayerProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = new();
    private readonly Task _reading;

    public PlayerProcess(string dir, int seed)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(typeof(PlayerProcess).Assembly.Location);
        foreach (var a in new[] { "--play", dir, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        _process = Process.Start(info) ?? throw new InvalidOperationException("the player did not start");
        _reading = Task.Run(Read);
        _ = _process.StandardError.ReadToEndAsync();
    }

    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host)) return host;
        var self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    private void Read()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            lock (_lines) _lines.Add(line);
    }

    public List<string> Lines
    {
        get { lock (_lines) return new List<string>(_lines); }
    }

    /// <summary>Waits for a line that starts so; null when the process ended or the time ran out first.</summary>
    public string? WaitFor(string prefix, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until)
        {
            var line = Lines.FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal));
            if (line != null) return line;
            if (_process.HasExited && _reading.IsCompleted) return null;
            Thread.Sleep(5);
        }
        return null;
    }

    /// <summary>SIGKILL: no handler runs, nothing is flushed; then every line it had printed is read.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit();
        _reading.Wait(TimeSpan.FromSeconds(10));
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        _process.Dispose();
    }
}
