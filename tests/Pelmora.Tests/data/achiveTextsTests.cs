using Pelmora.data;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.data;

public class achiveTextsTests
{
    private static headerAchives[] rows(params string[] headers) =>
        headers.Select(h => new headerAchives { achive = achives.achive.steps, header = h }).ToArray();

    private static readonly CatalogueFixture.Terms Terms = new(new() { ["h/n"] = "more {0}", ["h/broken"] = "more {x" });

    [Theory]
    [InlineData("h/n", 0, "more 1")] // a kind of one row counts on from its first level
    [InlineData("h/n", 3, "more 4")]
    [InlineData("h/broken", 2, "more {x")] // a broken translation shows as written
    [InlineData("steps {0}", 1, "steps 2")] // a key with no translation is its own pattern
    public void AKindOfOneRow_IsAPatternForEveryLevel(string key, int index, string expected) =>
        Assert.Equal(expected, achiveTexts.header(rows(key), Terms, achives.achive.steps, index));

    [Fact]
    public void WithoutALanguage_TheKeysAreTheTexts()
    {
        Assert.Equal("h/1", achiveTexts.header(rows("h/1", "n {0}"), null, achives.achive.steps, 0));
        Assert.Equal("n 2", achiveTexts.header(rows("h/1", "n {0}"), null, achives.achive.steps, 2));
        Assert.Equal("Walk 8", achiveTexts.mainText(rows("Walk {0}"), null, achives.achive.steps, 3, i => 1 << i));
        Assert.Equal("Награда за 5 ", achiveTexts.mainText([], null, achives.achive.steps, 0, _ => 5));
    }
}
