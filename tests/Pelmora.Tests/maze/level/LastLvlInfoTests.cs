/*
 * Checks the history of played maps, a list with a cursor that normally stands one past the map
 * being played. Push and GetNext move the cursor on and GetPreview moves it back; a step that is
 * not possible gives an empty entry and leaves the cursor at 0.
 */
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class LastLvlInfoTests
{
    /// <summary>
    /// The offsets keep the three fields apart: map(1) holds 1, 11 and 101, so a mixed-up field
    /// shows.
    /// </summary>
    private static LastLvlInfo.Info map(int i) => new(i, 10 + i, 100 + i);

    private static LastLvlInfo history(int count, int curr)
    {
        var h = new LastLvlInfo();
        for (var i = 0; i < count; i++) h.maps.Add(map(i));
        h.curr = curr;
        return h;
    }

    [Theory]
    [InlineData(0, 0, 1, 1)] // empty: appended
    [InlineData(2, 2, 3, 3)] // at the end: appended
    [InlineData(3, 1, 3, 2)] // after going back: not recorded, later entries stay
    public void Push_AppendsOnlyAtTheEnd_AndAlwaysMovesOn(int count, int curr, int countAfter, int currAfter)
    {
        var h = history(count, curr);
        h.Push(map(9));
        Assert.Equal(countAfter, h.maps.Count);
        Assert.Equal(currAfter, h.curr);
        // Index 9 can be last only if it was appended, since the prepared entries stay below 3.
        Assert.Equal(count < countAfter, h.maps[^1].IndexMap == 9);
    }

    [Theory]
    [InlineData(3, 1, true, 1, 2)]
    [InlineData(3, 2, true, 2, 3)]
    [InlineData(3, 3, false, -1, 0)] // past the last: empty entry, cursor back to 0
    [InlineData(0, 0, false, -1, 0)]
    public void GetNext_TakesTheEntryAtTheCursor(int count, int curr, bool exists, int index, int currAfter)
    {
        var h = history(count, curr);
        Assert.Equal(exists, h.ExistNext());
        var next = h.GetNext();
        Assert.Equal(index < 0 ? 0 : index, next.IndexMap);
        // An empty entry and entry 0 both have IndexMap 0; this field tells them apart, 0 against
        // 10.
        Assert.Equal(index < 0 ? 0 : 10 + index, next.MapDictionary);
        Assert.Equal(currAfter, h.curr);
    }

    [Theory]
    [InlineData(3, 3, true, 1, 2)]  // on the third map: the second comes back
    [InlineData(3, 2, true, 0, 1)]
    [InlineData(3, 1, false, -1, 0)] // on the first map there is nothing before it
    [InlineData(0, 0, false, -1, 0)] // below 0 the cursor stays at 0
    public void GetPreview_StepsBack(int count, int curr, bool exists, int index, int currAfter)
    {
        var h = history(count, curr);
        Assert.Equal(exists, h.ExistPreview());
        var back = h.GetPreview();
        Assert.Equal(index < 0 ? 0 : index, back.IndexMap);
        Assert.Equal(index < 0 ? 0 : 100 + index, back.DifficultyIndex);
        Assert.Equal(currAfter, h.curr);
    }

    [Fact]
    public void ForwardBackForward_ReturnsTheSameMaps()
    {
        var h = new LastLvlInfo();
        h.Push(map(0));
        h.Push(map(1));
        // The cursor goes from 2 to 1 here, and GetNext below takes it back to 2, the end of the
        // list.
        Assert.Equal(0, h.GetPreview().IndexMap);
        Assert.True(h.ExistNext());
        Assert.Equal(1, h.GetNext().IndexMap);
        Assert.False(h.ExistNext());
    }
}
