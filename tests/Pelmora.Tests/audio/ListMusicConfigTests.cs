/*
 * Pins down how a ListMusicConfig compares with another list and which track it hands out next,
 * including from an out-of-range position or an empty list.
 */
using Pelmora.audio;
using Pelmora.Engine.Audio;

namespace Pelmora.Tests.audio;

public class ListMusicConfigTests
{
    private static readonly AudioClip A = new("a", new float[10]), B = new("b", new float[10]);

    /// <summary>
    /// Equality is one-way: [A] equals [A, B], yet [A, B] does not equal [A]. Order is ignored,
    /// while repeats of 0 and 1 differ.
    /// </summary>
    public static TheoryData<AudioClip[], int, AudioClip[]?, int, bool> Pairs => new()
    {
        { [A], 0, [A, B], 0, true },
        { [A, B], 0, [A], 0, false },
        { [A, B], 0, [B, A], 0, true },
        { [A], 0, [A], 1, false },
        { [A], 0, null, 0, false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Equals_AsksOnlyThatThisListsTracksAreInTheOther(AudioClip[] mine, int myRepeats, AudioClip[]? theirs, int theirRepeats, bool equal)
    {
        var other = theirs == null ? null : new ListMusicConfig(theirs, theirRepeats);
        Assert.Equal(equal, new ListMusicConfig(mine, myRepeats).Equals(other));
    }

    [Fact]
    public void Current_StartsTheSameTrackAgain_UntilTheRepeatsAreUsedUp()
    {
        // Repeats of 2 give the first track two calls but the next one three before the list wraps
        // to A.
        var list = new ListMusicConfig([A, B], 2);
        Assert.Equal([A, A, B, B, B, A], Enumerable.Range(0, 6).Select(_ => list.Current()));
    }

    [Fact]
    public void DamagedPosition_IsFoldedBackIntoTheList()
    {
        var list = new ListMusicConfig([A, B]) { _current = 7 };
        Assert.Same(A, list.Next());
        Assert.Null(new ListMusicConfig().Current());
    }
}
