/*
 * Turns a command line into an exit code: 0 for success, 1 when the check finds faults, 2 for a
 * failure. The first argument picks the branch, which parses the rest into options, does its work
 * and returns the code. Failures travel as exceptions up to the entry method, where the exception
 * type decides whether the usage text is added to the error line. Output is passed in by the
 * caller, and the binary stream comes as a factory, so it is opened only when there are maps to
 * write.
 */
using System.Text;
using Pelmora.data;
using Pelmora.maze;

namespace Pelmora.MapTool;

/// <summary>
/// generate --count N --seed S   writes N maps to standard output, one a line, CR LF.
/// check FILE [--settings FILE]  lists every broken map rule; exit 1 when there is one.
/// Bad arguments or unreadable files: one line on standard error, exit 2.
/// </summary>
public static class mapToolCommand
{
    public const string USAGE = "usage: MapTool generate --count N --seed S | check FILE [--settings FILE]";

    public static int run(string[] args, TextWriter output, TextWriter error, Func<Stream> openOutput)
    {
        try
        {
            // The match is exact and case-sensitive; no arguments, or an unknown first word, end
            // in the usage line and exit code 2.
            return args.Length > 0 && args[0] == "generate" ? generate(args, openOutput)
                : args.Length > 0 && args[0] == "check" ? check(args, output)
                : fail(error, USAGE);
        }
        catch (ArgumentException e)
        {
            return fail(error, e.Message + " (" + USAGE + ")");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return fail(error, e.Message);
        }
    }

    private static int generate(string[] args, Func<Stream> openOutput)
    {
        var options = mapToolOptions.parse(args, 1, "--count", "--seed");
        if (options.file is not null) throw new ArgumentException("generate takes no file");
        int count = options.number("--count", 1, 100_000);
        int seed = options.number("--seed", int.MinValue, int.MaxValue);
        var text = mapText.join(new mapGenerator(seed).generate(count));
        // Opened only after parsing and generation have succeeded, so a bad count or seed leaves
        // standard output untouched. Raw bytes keep the console writer from adding its own
        // encoding or line ends.
        using var stream = openOutput();
        stream.Write(Encoding.ASCII.GetBytes(text));
        return 0;
    }

    private static int check(string[] args, TextWriter output)
    {
        var options = mapToolOptions.parse(args, 1, "--settings");
        if (options.file is null) throw new ArgumentException("check needs a maps file");
        string settingsPath = options.text("--settings")
            ?? Path.Combine(AppContext.BaseDirectory, "assets", "settings.json");
        var settings = mapCheckSettings.parse(read(settingsPath, "settings"));
        var faults = settings.checker().checkFile(read(options.file, "maps file"));
        foreach (var fault in faults) output.WriteLine(fault);
        output.WriteLine(faults.Count == 0 ? "maps are good" : faults.Count + " faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static string read(string path, string what)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Rewrapped as IOException so that a malformed path, which raises ArgumentException,
            // is reported as an unreadable file without the usage text.
            throw new IOException("cannot read the " + what + " " + path + ": " + e.Message, e);
        }
    }

    private static int fail(TextWriter error, string message)
    {
        error.WriteLine("MapTool: " + message);
        return 2;
    }
}
