/*
 * Feeds altered texts of a shipped file to the reader given to the constructor. Settings and Saves
 * pair each file name with its parser. A GameDataException counts as a refusal; any other
 * exception leaves Check uncaught.
 */
using CsCheck;
using Pelmora.data;

namespace Pelmora.Fuzz.targets;

/// <summary>settings.json and saves.json: read whole, or refused with one line naming the file (exit 3).</summary>
public sealed class ShippedFileTarget(string file, Func<string, object> read) : FuzzTarget
{
    private readonly string _valid = Shipped.Text(file);

    public override string Name => file;

    public override Gen<string> Cases => Shipped.DamageOrBenign(_valid);

    public override IEnumerable<string> Exhaustive() => Damage.Truncations(_valid);

    public override string Check(string input)
    {
        var benign = Shipped.IsBenign(input, out var text);
        try
        {
            // The parsed object is dropped: returning without an exception is what counts as read.
            read(text);
            return "read";
        }
        catch (GameDataException e)
        {
            // A benign text holds the same data in another layout, so refusing it is a fault even
            // with a good message.
            if (benign) throw new FuzzFault($"a valid {file} laid out anew was refused: {e.Message}");
            if (string.IsNullOrWhiteSpace(e.Message)) throw new FuzzFault("refused without saying why");
            return "refused: exit 3";
        }
    }

    public static ShippedFileTarget Settings() => new(scriptableSettings.FILE_NAME, t => scriptableSettings.FromJson(t, scriptableSettings.FILE_NAME));

    public static ShippedFileTarget Saves() => new(scriptableSaves.FILE_NAME, t => scriptableSaves.FromJson(t, scriptableSaves.FILE_NAME));
}
