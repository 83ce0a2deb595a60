using System.Globalization;

namespace Pelmora.Bot;

/// <summary>The bot's command line.</summary>
public sealed record BotOptions
{
    public const string Usage = "usage: Pelmora.Bot --maps N --seed S [--trace]";

    public int Maps { get; init; } = 100;

    public int Seed { get; init; } = 1;


    /// <summary>Print what the bot does, frame by frame.</summary>
    public bool Trace { get; init; }

    public static BotOptions Parse(IReadOnlyList<string> args)
    {
        var o = new BotOptions();
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--maps" => o with { Maps = Count(Value(), "--maps") },
                "--seed" => o with { Seed = Number(Value(), "--seed") },
                "--trace" => o with { Trace = true },
                _ => throw new ArgumentException($"unknown argument \"{args[i]}\""),
            };
        }
        return o;
    }

    private static int Number(string text, string flag) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new ArgumentException($"{flag} needs a whole number, not \"{text}\"");

    private static int Count(string text, string flag)
    {
        var n = Number(text, flag);
        return n > 0 ? n : throw new ArgumentException($"{flag} needs a number above 0");
    }
}
