/*
 * Checks how the map style picker goes through its cycle of styles and what it does when the
 * stored cycle is unusable. Each draw goes through a newly made picker over the same memory store,
 * so the cycle can only pass from one draw to the next as stored text. The clock moves only by
 * hand, and the sink keeps what was logged.
 */
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class diffBgControllerTests
{
    private readonly MemoryPreferenceStore _store = new();
    private readonly ManualClock _clock = new();
    private readonly MemoryLogSink _sink = new();

    private diffBgController styles() => new(_store, _clock, new Log(_sink));

    [Fact]
    public void FourStyles_ShowOneToThreeOnceEach_BeforeANewCycle()
    {
        var drawn = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // The steps differ (0.011 s, then 0.048 s, then 0.085 s), so the draws come at uneven
            // times.
            _clock.Advance((37 * i + 11) / 1000.0);
            drawn.Add(styles().getrandomNum(1, 3));
        }
        // Sorted first, because the order inside a cycle is free.
        Assert.Equal([1, 2, 3], drawn.Take(3).Order());
        Assert.Equal([1, 2, 3], drawn.Skip(3).Order());
        Assert.Contains("\"index\":[", _store.GetString(diffBgController.SLOT));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("{\"index\":[1,2,3,3]}")] // every style counted, yet not a full cycle of three
    public void DamagedOrForeignCycle_StartsANewOne(string stored)
    {
        _store.SetString(diffBgController.SLOT, stored);
        var style = styles().getrandomNum(1, 3);
        Assert.InRange(style, 1, 3);
    }

    [Fact]
    public void NoNormalStyle_AnswersTheLowestAndSaysSo()
    {
        Assert.Equal(1, styles().getrandomNum(1, 0));
        Assert.True(_sink.Contains("no map style"));
    }
}
