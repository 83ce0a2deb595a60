/*
 * Turns the arguments of DragonSheet into a record. Parse walks them once from left to right and
 * gives up at the first wrong one through Fail, which sets the message and returns null, so the
 * caller must test for null first. Options not given keep their defaults, and a repeated option
 * takes its last value.
 */
using System.Globalization;
using Pelmora.content.art.tiles;

namespace Pelmora.DragonSheet;

/// <summary>The command line: where the sheet goes, how big the dragons are drawn and which road they stand on.</summary>
public sealed record SheetOptions(string output, float scale, int road)
{
    /// <summary>
    /// The ranges and defaults here are plain text; keep them in step with the checks and starting
    /// values in Parse.
    /// </summary>
    public const string USAGE = "usage: DragonSheet [OUT.png] [--scale S (0.1..2, default 0.5)] [--road N (0..5, default 1)]";

    /// <summary>The options, or null and a message saying what is wrong.</summary>
    public static SheetOptions? Parse(string[] args, out string? error)
    {
        error = null;
        string? output = null;
        float scale = 0.5f;
        int road = 1;
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            if (a is "--scale" or "--road")
            {
                if (i + 1 >= args.Length) return Fail($"{a} needs a value", out error);
                // The next argument is taken as the value whatever it looks like, so "--scale
                // --road" is reported as a bad number.
                var v = args[++i];
                // A failed TryParse sets scale to 0, but Parse returns at once, so that value is
                // not used. NaN parses but fails the range pattern.
                if (a == "--scale" && !(float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out scale) && scale is >= 0.1f and <= 2f))
                    return Fail($"--scale wants a number from 0.1 to 2, not \"{v}\"", out error);
                // NumberStyles.None allows no sign, so "-1" already fails to parse and only the
                // upper bound needs a check.
                if (a == "--road" && !(int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out road) && road < TileStyle.COUNT))
                    return Fail($"--road wants a map style from 0 to {TileStyle.COUNT - 1}, not \"{v}\"", out error);
            }
            else if (a.StartsWith('-')) return Fail($"unknown option \"{a}\"", out error);
            else if (output != null) return Fail("only one output file", out error);
            else output = a;
        }
        output ??= "dragons.png";
        if (!output.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return Fail($"the output should be a .png file, not \"{output}\"", out error);
        return new SheetOptions(output, scale, road);
    }

    private static SheetOptions? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
