using System.Globalization;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.meta;

/// <summary>
/// Whether today's daily prize is due: once a calendar day, the first time the menu opens. The offer's moment is
/// stored in one text form whatever the language, and the run of days goes back to day 1 after a day missed.
/// </summary>
public static class dailyCheck
{
    public const string prefDailyData = "prefDailyData";
    public const string prefNumDayDayli = "prefNumDayDayli";

    /// <summary>The stored form: the local date and time, round-trip, in no culture's form.</summary>
    public const string FORMAT = "o";

    /// <summary>True when a prize is due now; the offer is recorded then, taken or not.</summary>
    public static bool checkDailyBonus(IPreferenceStore store, DateTime now, Log log)
    {
        if (store.HasKey(prefDailyData))
        {
            var text = store.GetString(prefDailyData);
            if (read(text) is { } last)
            {
                if (last.Date == now.Date) return false;
                if (last.Date.AddDays(1) < now.Date) store.SetInt(prefNumDayDayli, 0);
            }
            else log.Error($"Stored {prefDailyData} \"{text}\" is not a date; today's prize is given and the date written anew");
        }
        store.SetString(prefDailyData, now.ToString(FORMAT, CultureInfo.InvariantCulture));
        return true;
    }

    private static DateTime? read(string text) =>
        DateTime.TryParseExact(text, FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at) ? at : null;

    /// <summary>
    /// The stored day of the next prize, 0 for day 1. After the final prize it is one past it, which starts the row
    /// again; anything else outside the row (a damaged or negative number) starts it again too.
    /// </summary>
    public static int dayIndex(IPreferenceStore store, int regularDays, Log log)
    {
        var d = store.GetInt(prefNumDayDayli);
        if (d >= 0 && d <= regularDays) return d;
        if (d != regularDays + 1) log.Error($"Stored {prefNumDayDayli} {d} is outside the {regularDays + 1} days; the row starts at day 1");
        return 0;
    }
}
