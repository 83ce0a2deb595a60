/*
 * Turns the argument list into a record in one left-to-right pass. Parse starts from the defaults
 * and swaps in a changed copy at each flag, so a later flag overrides an earlier one. Number and
 * Count check numeric values, and a bad argument ends in an ArgumentException.
 */
using System.Globalization;

namespace Pelmora.Bot;

/// <summary>The bot's command line.</summary>
public sealed record BotOptions
{
    public enum RunMode { Soak, Play, Kills }

    public const string Usage =
        "usage: Pelmora.Bot --maps N --seed S [--trace] | --play DIR --seed S [--maps N] | --kills N --seed S [--dir DIR]";

    public RunMode Mode { get; init; } = RunMode.Soak;

    /// <summary>How many times the kill harness kills the player.</summary>
    public int Kills { get; init; }

    /// <summary>The data folder the player plays in.</summary>
    public string? Dir { get; init; }

    public int Maps { get; init; } = 100;

    public int Seed { get; init; } = 1;


    /// <summary>Print what the bot does, frame by frame.</summary>
    public bool Trace { get; init; }

    public static BotOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BotOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // Moves the loop's own i, so the value is not read as a flag next: for "--maps 5", i
            // goes from 0 to 1. On a missing value i stays put, and the message names the flag.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--maps" => o with { Maps = Count(Value(), "--maps") },
                "--seed" => o with { Seed = Number(Value(), "--seed") },
                "--trace" => o with { Trace = true },
                "--play" => o with { Mode = RunMode.Play, Dir = Value() },
                "--kills" => o with { Mode = RunMode.Kills, Kills = Count(Value(), "--kills") },
                "--dir" => o with { Dir = Value() },
                _ => throw new ArgumentException($"unknown argument \"{args[i]}\""),
            };
        }
        return o;
    }

    /// <summary>
    /// A leading minus is accepted, so a seed may be negative; spaces, separators and values beyond
    /// int are refused.
    /// </summary>
    private static int Number(string text, string flag) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new ArgumentException($"{flag} needs a whole number, not \"{text}\"");

    private static int Count(string text, string flag)
    {
        var n = Number(text, flag);
        return n > 0 ? n : throw new ArgumentException($"{flag} needs a number above 0");
    }
}
