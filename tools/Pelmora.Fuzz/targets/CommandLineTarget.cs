/*
 * Tests the argument parser with random mixes of flags and values and with lines built to be
 * valid. A case is a single string, so arguments are joined with a separator for the draw and
 * split again in the check. Lines marked valid must parse to exactly their values, while the rest
 * may also end in a usage error. An exception of another type is not caught here and is counted as
 * a crash by the run.
 */
using System.Globalization;
using CsCheck;
using Pelmora.Desktop.CommandLine;

namespace Pelmora.Fuzz.targets;

/// <summary>
/// The command line: any arguments give options or a usage error of one line (exit 2), nothing else; a valid
/// line in any order gives exactly its values; an unknown scene or language is a usage error too.
/// </summary>
public sealed class CommandLineTarget : FuzzTarget
{
    /// <summary>
    /// A control character, so values with spaces, such as the data folder with a blank in it, stay
    /// one argument.
    /// </summary>
    private const char SEP = '\u001f';

    private static readonly string[] Flags = ["--help", "--headless", "--timing", "--data-dir", "--lang", "--scene", "--screenshot", "--frames", "--maker"];

    private static readonly string[] Values =
    [
        "en", "ru", "xx", "menuScene", "gameScene", "loadScene", "nowhere", "/tmp/pelmora", "shot.png", "0", "60", "-1", "+5",
        "2147483648", "99999999999999999999", "1e3", " 7", "", " ", "\t", "--", "-", "-x", "--frames=10", "ü", "\u0000", "..", "C:\\x",
    ];

    public override string Name => "command line";

    /// <summary>
    /// Two draws in three are up to ten loose tokens, flags and listed values being equally likely;
    /// the third is a valid line.
    /// </summary>
    public override Gen<string> Cases => Gen.Frequency(
        (6, Gen.Frequency((4, Gen.OneOf(Flags.Select(Gen.Const).ToArray())), (4, Gen.OneOf(Values.Select(Gen.Const).ToArray())),
                (1, Gen.String[Gen.Char, 0, 30]), (1, Gen.Int[1, 5000].Select(n => new string('a', n))))
            .Array[0, 10].Select(a => string.Join(SEP, a))),
        (3, Valid()));

    /// <summary>A line that must parse: some of the options with good values, in any order, marked as valid.</summary>
    private static Gen<string> Valid() =>
        Gen.Select(Gen.Bool, Gen.Bool, Gen.Int[0, 2], Gen.Int[-1, 100000], Gen.Bool, Gen.Bool, Gen.Int[0, 1000], (headless, timing, lang, frames, dir, scene, order) =>
        {
            // Each option is an array of its own, so shuffling moves a flag together with its
            // value. Language 0 and frames -1 leave their option out.
            var parts = new List<string[]>();
            if (headless) parts.Add(["--headless"]);
            if (timing) parts.Add(["--timing"]);
            if (lang > 0) parts.Add(["--lang", lang == 1 ? "en" : "ru"]);
            if (frames >= 0) parts.Add(["--frames", frames.ToString(CultureInfo.InvariantCulture)]);
            if (dir) parts.Add(["--data-dir", "/tmp/pelmora data"]);
            if (scene) parts.Add(["--scene", "gameScene"]);
            // Seeded from the drawn number, so the same draw gives the same order again.
            var rand = new Random(order);
            return Shipped.BENIGN + string.Join(SEP, parts.OrderBy(_ => rand.Next()).SelectMany(p => p));
        });

    public override string Check(string input)
    {
        var valid = Shipped.IsBenign(input, out var line);
        var args = line.Split(SEP, StringSplitOptions.None);
        // Splitting an empty line gives one empty string; it is turned into no arguments at all.
        if (args is [""]) args = [];
        LaunchOptions options;
        try
        {
            options = ArgumentParser.Parse(args);
        }
        catch (UsageException e)
        {
            if (valid) throw new FuzzFault($"a valid line was refused: {e.Message}");
            if (string.IsNullOrWhiteSpace(e.Message) || e.Message.Contains('\n')) throw new FuzzFault("the usage message is not one line");
            return "usage error: exit 2";
        }
        if (valid)
        {
            // Gives the argument after the flag, or null when the flag is absent, so an option
            // that was not given must be null too. The index stays in range because valid lines
            // put a value behind each flag looked up here.
            string? Get(string flag) => Array.IndexOf(args, flag) is var i and >= 0 ? args[i + 1] : null;
            if (options.Headless != args.Contains("--headless") || options.Timing != args.Contains("--timing") ||
                options.Language != Get("--lang") || options.DataDir != Get("--data-dir") || options.SceneName != Get("--scene") ||
                options.Frames?.ToString(CultureInfo.InvariantCulture) != Get("--frames"))
                throw new FuzzFault("a valid line gave other values");
        }
        // Scene comes before language, so a line with both unknown is counted under the scene
        // only.
        if (options.SceneName is { } s && s is not ("menuScene" or "gameScene"))
            throw new FuzzDeviation("an unknown --scene is taken (later: exit 1 after making the data folder)");
        if (options.Language is { } l && l is not ("en" or "ru"))
            throw new FuzzDeviation("an unknown --lang is taken silently");
        return "options";
    }
}
