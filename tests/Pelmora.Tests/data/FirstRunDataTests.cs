/*
 * Checks the stored moment of the first run: when it is stamped, how its text is read and how long
 * it is remembered. The key's presence at the start decides whether this is the first session,
 * even if its text is unreadable.
 */
using Pelmora.data;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Tests.data;

public class FirstRunDataTests
{
    /// <summary>
    /// Zero seconds let this moment survive the stored text, which ends at minutes.
    /// </summary>
    private static readonly DateTime Now = new(2026, 5, 4, 9, 30, 0, DateTimeKind.Utc);
    private readonly MemoryPreferenceStore _store = new();
    /// <summary>
    /// The clock runs on local time, so the UTC results below also check the conversion, except
    /// where the local zone is UTC.
    /// </summary>
    private readonly ManualClock _clock = new(Now.ToLocalTime());

    [Fact]
    public void FirstUse_WithoutKey_StampsNowInUniversalTime_AndIsTheFirstSession()
    {
        var data = new FirstRunData(_store, _clock);

        Assert.True(data.isFirstSession);
        Assert.Equal(Now, data.runData);
        Assert.Equal("04-05-2026 09:30", _store.GetString(FirstRunData.KEY));
        Assert.True(data.isFirstSession); // still this run's first session after the key exists
    }

    [Theory]
    [InlineData("17-01-2025 23:05", false)]
    [InlineData("2025-01-17 23:05", true)]
    [InlineData("", true)]
    public void StoredMoment_IsReadExactly_OrReplacedByNow(string stored, bool replaced)
    {
        _store.SetString(FirstRunData.KEY, stored);
        var data = new FirstRunData(_store, _clock);

        var moment = data.runData;
        // An hour later a second look at the clock would give 10:30, so the equal moment below
        // shows that it is not read again.
        _clock.Advance(3600);

        Assert.False(data.isFirstSession);
        Assert.Equal(replaced ? Now : new DateTime(2025, 1, 17, 23, 5, 0, DateTimeKind.Utc), moment);
        Assert.Equal(moment, data.runData); // remembered for the run
        Assert.Equal(replaced ? "04-05-2026 09:30" : stored, _store.GetString(FirstRunData.KEY));
    }
}
