using System.Globalization;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.meta;

namespace Pelmora.Tests.meta;

/// <summary>When the daily gift is due, and which day of the row it is.</summary>
public class DailyCheckTests
{
    private readonly MemoryPreferenceStore _store = new();
    private readonly MemoryLogSink _sink = new();

    private static readonly DateTime Tenth = new(2026, 3, 10, 19, 30, 0, DateTimeKind.Local);

    private bool Check(DateTime now) => dailyCheck.checkDailyBonus(_store, now, new Log(_sink));

    private int Day(int regular = 6) => dailyCheck.dayIndex(_store, regular, new Log(_sink));

    [Theory]
    // days after the last offer, the day index stored before, whether a gift is due, the day index after
    [InlineData(0, 3, false, 3)]
    [InlineData(1, 3, true, 3)]
    [InlineData(2, 3, true, 0)]
    [InlineData(-5, 3, true, 3)] // a clock set back still gives a gift and keeps the row
    public void AGift_IsDueOnceADay_AndADayMissedStartsTheRowAgain(int daysLater, int dayBefore, bool due, int dayAfter)
    {
        Assert.True(Check(Tenth));
        _store.SetInt(dailyCheck.prefNumDayDayli, dayBefore);
        Assert.Equal(due, Check(Tenth.AddDays(daysLater).Date.AddHours(daysLater == 0 ? 23.9 : 0.1)));
        Assert.Equal(dayAfter, _store.GetInt(dailyCheck.prefNumDayDayli));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("ru-RU")]
    [InlineData("en-US")]
    public void TheDate_ReadsBackTheSameInAnyCulture_AndADateWrittenInACultureIsTakenAsAbsent(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Check(Tenth);
            CultureInfo.CurrentCulture = new CultureInfo(culture == "en-US" ? "ru-RU" : "en-US");
            Assert.False(Check(Tenth.AddHours(1)));

            _store.SetString(dailyCheck.prefDailyData, Tenth.ToString(new CultureInfo(culture)));
            Assert.True(Check(Tenth));
            Assert.True(_sink.Contains($"Stored {dailyCheck.prefDailyData}"));
            Assert.False(Check(Tenth.AddHours(2)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    // stored, regular days, the day it is
    [InlineData(0, 6, 0)]
    [InlineData(6, 6, 6)] // the final prize
    [InlineData(7, 6, 0)] // after the final prize: day 1 again
    [InlineData(-1, 6, 0)]
    [InlineData(-40, 6, 0)]
    [InlineData(9, 6, 0)]
    public void TheDayIndex_OutsideTheRow_StartsItAgain(int stored, int regular, int day)
    {
        _store.SetInt(dailyCheck.prefNumDayDayli, stored);
        Assert.Equal(day, Day(regular));
        Assert.Equal(stored < 0 || stored > regular + 1, _sink.Contains("outside"));
    }
}
