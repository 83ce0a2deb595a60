namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The daily prizes; a catalogue without them offers none.</summary>
    public dailyBonus _dailyBonus = new();

    /// <summary>The table, whole: a missing part reads as empty.</summary>
    public dailyBonus getDailyBonus()
    {
        _dailyBonus ??= new();
        _dailyBonus._dayPrize ??= new();
        _dailyBonus.finishPrize ??= new();
        _dailyBonus.diffThingth ??= new();
        _dailyBonus._dayPrize.RemoveAll(p => p is null);
        _dailyBonus.finishPrize.RemoveAll(p => p is null);
        _dailyBonus.diffThingth.RemoveAll(p => p is null);
        return _dailyBonus;
    }
}
