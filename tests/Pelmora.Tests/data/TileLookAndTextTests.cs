/*
 * Pins how a tile key becomes a picture, border, rotation and tint, and how achievement headers
 * and descriptions are put together from rows and translations. Where a key fits more than one
 * rotation, the choice follows the clock, so the tests drive a ManualClock instead of waiting. The
 * text tests replace the fixture's rows and pass a small dictionary of terms through setTerms
 * before asking for a text.
 */
using Pelmora.data;
using Pelmora.Engine.Timing;

namespace Pelmora.Tests.data;

public class TileLookAndTextTests
{
    [Fact]
    public void GetTitleInfo_KeyUnderTwoRotations_SplitsAboutEvenlyAndFirstFamilyWins()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 1, 10, 0, 0));
        var settings = CatalogueFixture.Build(clock);
        var seen = new Dictionary<float, int>();
        // Every millisecond value of one second is tried once, so the tally is the same on each
        // run and holds 1000 lookups.
        for (int ms = 0; ms < 1000; ms++)
        {
            clock.Now = new DateTime(2026, 3, 1, 10, 0, 0).AddMilliseconds(ms);
            var info = settings.getGetTitleInfo(1, "7777");
            Assert.Equal("border/a", info.cellBorder); // "7777" is in both families
            Assert.Equal("a/1", info.cellImg);
            seen[info.rotation] = seen.GetValueOrDefault(info.rotation) + 1;
        }

        // Exactly these two rotations may appear. With 400 to 600 lookups at 90, the other 400 to
        // 600 must be at 270.
        Assert.Equal([90f, 270f], seen.Keys.Order());
        Assert.InRange(seen[90f], 400, 600);
    }

    [Fact]
    public void GetTitleInfo_SameMillisecond_RepeatsTheChoice()
    {
        var settings = CatalogueFixture.Build();

        // No clock is passed or moved here, so all 20 lookups fall on one instant and must agree;
        // a separate random source would make neighbouring redraws of a tile differ.
        var rotations = Enumerable.Range(0, 20).Select(_ => settings.getGetTitleInfo(0, "7777").rotation).Distinct();

        Assert.Single(rotations);
    }

    [Theory]
    [InlineData(5, "1400", "b/0", 180f, 0f)] // a style past the images takes the last image; style 5 has no tint
    [InlineData(0, "2020", "a/0", 0f, 0.5f)]
    public void GetTitleInfo_GivesImageBorderRotationAndStyleTint(int style, string key, string image, float rotation, float red)
    {
        // The style number picks both the image and the tint, but only the image falls back to the
        // last one available. Style 5 therefore still gets b/0, while its red is 0.
        var info = CatalogueFixture.Build().getGetTitleInfo(style, key);

        Assert.Equal(image, info.cellImg);
        Assert.Equal(rotation, info.rotation);
        Assert.Equal(red, info.color.r);
    }

    [Fact]
    public void GetTitleInfo_UnknownKey_IsEmpty()
    {
        // An unknown key gives an empty result that callers can test with isEmpty, not an
        // exception.
        Assert.True(CatalogueFixture.Build().getGetTitleInfo(0, "9999").isEmpty());
    }

    [Theory]
    [InlineData(0, "first")]
    [InlineData(1, "second")]
    [InlineData(2, "more 1")]
    [InlineData(5, "more 4")]
    public void GetHeaderAchives_LastRowCountsOn(int index, string expected)
    {
        var settings = CatalogueFixture.Build();
        // The index counts only rows of the asked kind, so the openChest row in between is skipped
        // and index 1 is h/2. From the last row on, the number filled in is index - 2 + 1: index 2
        // gives 1 and index 5 gives 4.
        settings._headerAchives =
        [
            new scriptableSettings.headerAchives { achive = achives.achive.steps, header = "h/1" },
            new scriptableSettings.headerAchives { achive = achives.achive.openChest, header = "h/other" },
            new scriptableSettings.headerAchives { achive = achives.achive.steps, header = "h/2" },
            new scriptableSettings.headerAchives { achive = achives.achive.steps, header = "h/n" },
        ];
        settings.setTerms(new CatalogueFixture.Terms(new() { ["h/1"] = "first", ["h/2"] = "second", ["h/n"] = "more {0}" }));

        Assert.Equal(expected, settings.GetHeaderAchives(achives.achive.steps, index));
        Assert.Equal("Header", settings.GetHeaderAchives(achives.achive.useWall, index));
    }

    [Fact]
    public void GetMainTextAchives_FillsTheTargetOfTheLevel_OrUsesTheFixedText()
    {
        var settings = CatalogueFixture.Build();
        settings._mainTextAchives = [new scriptableSettings.headerAchives { achive = achives.achive.steps, header = "m/steps" }];
        settings.setTerms(new CatalogueFixture.Terms(new() { ["m/steps"] = "Walk {0} cells" }));

        // The last argument maps a level to its target: 10 << 2 is 40, which fills the {0}. A kind
        // without a row, on the next line, uses the built-in sentence, whose trailing space is
        // part of the result.
        Assert.Equal("Walk 40 cells", settings.GetMainTextAchives(achives.achive.steps, 2, i => 10 << i));
        Assert.Equal("Награда за 3 ", settings.GetMainTextAchives(achives.achive.useWall, 0, _ => 3));
    }
}
