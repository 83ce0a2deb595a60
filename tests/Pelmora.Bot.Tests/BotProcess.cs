using System.Diagnostics;

namespace Pelmora.Bot.Tests;

/// <summary>The bot run as its own program from the test's output folder, with an argument list.</summary>
public static class BotProcess
{
    public static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pelmora.Bot.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        return Process.Start(info)!;
    }

    /// <summary>Runs to the end and answers what it printed; a run over the limit is killed and fails.</summary>
    public static (int code, string output) Run(TimeSpan limit, params string[] args)
    {
        using var p = Start(args);
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the bot did not end within {limit}: {string.Join(' ', args)}");
        }
        return (p.ExitCode, output.Result + errors.Result);
    }
}
