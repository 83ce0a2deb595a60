/*
 * Checks that a broken new-player file is refused with a GameDataException whose message starts
 * with the file name and then names the fault.
 */
using Pelmora.data;
using Pelmora.shell;

namespace Pelmora.Tests.data;

public class SavesLoaderTests
{
    /// <summary>
    /// The new-player record must list the spells itself: a list holding only spell 0 is refused,
    /// whereas a stored save gets its missing spells at zero.
    /// </summary>
    [Theory]
    [InlineData("{\"saveProgress\":", "not a valid progress record")]
    [InlineData("{\"saveProgress\":null}", "saveProgress is missing")]
    [InlineData("{\"saveProgress\":{\"person\":{\"spells\":[{\"spell\":0,\"count\":1}]},\"_achivesDictionary\":{}}}", "no entry for the spell protection")]
    [InlineData("{\"saveProgress\":{\"person\":{\"spells\":[null]}}}", "person.spells")]
    public void FromJson_BrokenNewPlayer_ThrowsNamingTheFileAndTheFault(string text, string fault)
    {
        var e = Assert.Throws<GameDataException>(() => scriptableSaves.FromJson(text, "saves.json"));

        Assert.StartsWith("saves.json: ", e.Message);
        Assert.Contains(fault, e.Message);
    }
}
