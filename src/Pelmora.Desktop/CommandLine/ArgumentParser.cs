using System.Globalization;
using Pelmora.data;
using Pelmora.platform;

namespace Pelmora.Desktop.CommandLine;

/// <summary>Turns the arguments into <see cref="LaunchOptions"/>. Pure: touches no file, reads no environment.</summary>
public static class ArgumentParser
{
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            if (!flag.StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"unexpected argument \"{flag}\"");
            if (!seen.Add(flag)) throw new UsageException($"{flag} is given more than once");
            options = flag switch
            {
                "--help" => options with { ShowHelp = true },
                "--headless" => options with { Headless = true },
                "--timing" => options with { Timing = true },
                "--maker" => options with { Maker = true },
                "--data-dir" => options with { DataDir = Value(args, ref i) },
                "--lang" => options with { Language = OneOf(args, ref i, Localization.Languages) },
                "--scene" => options with { SceneName = OneOf(args, ref i, Scenes) },
                "--screenshot" => options with { ScreenshotPath = Value(args, ref i) },
                "--frames" => options with { Frames = FrameCount(Value(args, ref i)) },
                _ => throw new UsageException($"unknown option \"{flag}\""),
            };
        }
        if (options.Headless && options.ScreenshotPath != null && !options.ShowHelp)
            throw new UsageException("--screenshot needs a window; it cannot be used with --headless");
        return options;
    }

    /// <summary>The argument after the flag; a following flag or a blank counts as missing.</summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var flag = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{flag} needs a value");
        var value = args[++i];
        if (string.IsNullOrWhiteSpace(value)) throw new UsageException($"{flag} needs a value, not a blank");
        return value;
    }

    /// <summary>The scenes a start may open; the start scene itself is always opened first.</summary>
    public static readonly string[] Scenes = [AppSettings.scene.menuScene, AppSettings.scene.gameScene];

    // Exact spelling: the names are the game's own keys, and a typo should be told, not guessed.
    private static string OneOf(IReadOnlyList<string> args, ref int i, string[] valid)
    {
        var flag = args[i];
        var value = Value(args, ref i);
        if (Array.IndexOf(valid, value) < 0)
            throw new UsageException($"{flag} \"{value}\" is not known; use one of: {string.Join(", ", valid)}");
        return value;
    }

    private static int FrameCount(string text)
    {
        // Digits only: no sign, no spaces, no thousands separators.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames))
            throw new UsageException($"--frames needs a whole number of frames, 0 or more, not \"{text}\"");
        return frames;
    }
}
