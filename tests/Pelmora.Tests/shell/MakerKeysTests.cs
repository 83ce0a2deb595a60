/*
 * Taps Tab and then Backspace in a level opened with the default options; the map index and
 * dictionary index must stay put.
 */
using Pelmora.Engine.Input;

namespace Pelmora.Tests.shell;

public class MakerKeysTests
{
    [Fact]
    public void WithoutTheMakersFlag_TabAndBackspace_NeverSkipAMap()
    {
        using var g = GameLevel.Open();
        var (map, style) = (g.Level.currIndexMap, g.Level.currDictionaryMap);
        g.Tap(Key.Tab);
        g.Tap(Key.Backspace);
        Assert.Equal((map, style), (g.Level.currIndexMap, g.Level.currDictionaryMap));
    }
}
