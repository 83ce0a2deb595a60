/*
 * Splits arguments into flag values and one optional file, then hands them out as text or as
 * range-checked numbers. Parsing rejects unknown, repeated and valueless flags at once, while a
 * missing flag shows only when its number is asked for. Every rejection is an ArgumentException,
 * which the command turns into a usage error.
 */
using System.Globalization;

namespace Pelmora.MapTool;

/// <summary>Flags with one value each, plus at most one plain argument (a file).</summary>
public sealed class mapToolOptions
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public string? file { get; private set; }

    public static mapToolOptions parse(string[] args, int first, params string[] flags)
    {
        var options = new mapToolOptions();
        for (int i = first; i < args.Length; i++)
        {
            string arg = args[i];
            if (arg.StartsWith("--", StringComparison.Ordinal))
            {
                if (!flags.Contains(arg)) throw new ArgumentException("unknown flag " + arg);
                if (i + 1 >= args.Length) throw new ArgumentException(arg + " needs a value");
                // The next argument is taken as the value whatever it looks like, so "--seed -5"
                // stores "-5"; the increment keeps the loop from reading it again as a file.
                if (!options._values.TryAdd(arg, args[++i])) throw new ArgumentException(arg + " given twice");
            }
            else if (options.file is null) options.file = arg;
            else throw new ArgumentException("unexpected argument " + arg);
        }
        return options;
    }

    public string? text(string flag) => _values.GetValueOrDefault(flag);

    public int number(string flag, int min, int max)
    {
        if (!_values.TryGetValue(flag, out string? value)) throw new ArgumentException(flag + " is missing");
        // Only digits with an optional leading sign pass: "-5" parses, while "1,000", " 5" and a
        // value beyond int fail like one out of range.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < min || n > max)
            throw new ArgumentException(flag + " must be a whole number from " + min + " to " + max);
        return n;
    }
}
