namespace Pelmora.data;

/// <summary>
/// The daily prizes: one row of regular days and a final prize after them, and the pictures of each kind of
/// prize by amount. The regular days' count is the row's length.
/// </summary>
public sealed partial class dailyBonus
{
    public List<dayPrize> _dayPrize = new();
    /// <summary>What the final day pays, all of it at once.</summary>
    public List<dayPrize> finishPrize = new();
    public List<daily> diffThingth = new();

    /// <summary>The picture of a kind and amount: the one drawn for that amount, else the kind's first, else none.</summary>
    public string? picture(scriptableSettings.thing kind, int count)
    {
        daily? first = null;
        foreach (var d in diffThingth)
        {
            if (d.thingth != kind) continue;
            if (d.count == count) return d.img;
            first ??= d;
        }
        return first?.img;
    }
}
