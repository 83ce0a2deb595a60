using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Timing;
using Pelmora.meta;

namespace Pelmora.Tests.data;

public class ScriptableSettingsRulesTests
{
    [Theory]
    [InlineData(30, 15)] // the last row's own map gets the row of 15
    [InlineData(31, 30)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    [InlineData(5, 5)]
    [InlineData(16, 15)]
    public void GetDifficulty_PicksTheRowOfTheMapNumber(int map, int expectedAtMap)
    {
        Assert.Equal(expectedAtMap, CatalogueFixture.Build().getDifficulty(map).atMap);
    }

    [Theory]
    [InlineData(61, 2)]  // folds to 41
    [InlineData(100, 3)] // folds to 80
    [InlineData(60, 3)]  // no fold at the last row itself
    [InlineData(9, 1)]
    [InlineData(-5, 1)]  // below every row
    public void GetDiffDragon_FoldsMapNumbersPastTheLastRow(int map, int expected)
    {
        Assert.Equal(expected, CatalogueFixture.Build().GetDiffDragon(map));
    }

    [Fact]
    public void GetDiffDragon_WithOnlyARowAtMapZero_AnswersItsCountInsteadOfDividingByZero()
    {
        var settings = CatalogueFixture.Build();
        settings._diffDragon = [CatalogueFixture.Dragons(0, 2)];

        Assert.Equal(2, settings.GetDiffDragon(7));
    }

    [Fact]
    public void GetMap_CutsMapsSkippingTwoSeparatorsEach()
    {
        var maps = string.Concat(Enumerable.Range(0, 3).Select(i => new string((char)('a' + i), 216) + "\r\n"));
        var settings = CatalogueFixture.Build();
        settings.setAllMap(maps);

        Assert.Equal(maps[..216], settings.getMap(0));
        Assert.Equal(new string('c', 216), settings.getMap(2));
        Assert.Equal(436, maps.IndexOf('c'));
    }

    [Fact]
    public void GetGameBgs_PastTheEnd_IsAnEmptyStyle()
    {
        var settings = CatalogueFixture.Build();

        var style = settings.getGameBgs(settings.getCountGameBgs());

        Assert.Equal("", style.bg);
        Assert.Equal(new Color(0, 0, 0, 0), style.color);
        Assert.Equal(scriptableSettings.mapBgColor.colorType.blue, style._colorType);
        Assert.Same(settings.gameBgs[1], settings.getGameBgs(1));
    }

    [Fact]
    public void GetTitleInfo_KeyUnderTwoRotations_SplitsAboutEvenlyAndFirstFamilyWins()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 1, 10, 0, 0));
        var settings = CatalogueFixture.Build(clock);
        var seen = new Dictionary<float, int>();
        for (int ms = 0; ms < 1000; ms++)
        {
            clock.Now = new DateTime(2026, 3, 1, 10, 0, 0).AddMilliseconds(ms);
            var info = settings.getGetTitleInfo(1, "7777");
            Assert.Equal("border/a", info.cellBorder); // "7777" is in both families
            Assert.Equal("a/1", info.cellImg);
            seen[info.rotation] = seen.GetValueOrDefault(info.rotation) + 1;
        }

        Assert.Equal([90f, 270f], seen.Keys.Order());
        Assert.InRange(seen[90f], 400, 600);
    }

    [Fact]
    public void GetTitleInfo_SameMillisecond_RepeatsTheChoice()
    {
        var settings = CatalogueFixture.Build();

        var rotations = Enumerable.Range(0, 20).Select(_ => settings.getGetTitleInfo(0, "7777").rotation).Distinct();

        Assert.Single(rotations);
    }

    [Theory]
    [InlineData(5, "1400", "b/0", 180f, 0f)] // a style past the images takes the last image; style 5 has no tint
    [InlineData(0, "2020", "a/0", 0f, 0.5f)]
    public void GetTitleInfo_GivesImageBorderRotationAndStyleTint(int style, string key, string image, float rotation, float red)
    {
        var info = CatalogueFixture.Build().getGetTitleInfo(style, key);

        Assert.Equal(image, info.cellImg);
        Assert.Equal(rotation, info.rotation);
        Assert.Equal(red, info.color.r);
    }

    [Fact]
    public void GetTitleInfo_UnknownKey_IsEmpty()
    {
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

        Assert.Equal("Walk 40 cells", settings.GetMainTextAchives(achives.achive.steps, 2, i => 10 << i));
        Assert.Equal("Награда за 3 ", settings.GetMainTextAchives(achives.achive.useWall, 0, _ => 3));
    }

    [Fact]
    public void Persons_ChosenIsExclusive_AndLookupByPrizeName()
    {
        var settings = CatalogueFixture.Build();
        settings.personType[3]._achiveName = personType.personName.dragon;

        settings.setChosenPerson(settings.personType[2]);

        Assert.Equal([false, false, true, false], settings.personType.Select(p => p.chosen));
        Assert.Same(settings.personType[3], settings.getPersonByName(personType.personName.dragon));
        Assert.Same(settings.personType[0], settings.getPersonByName(personType.personName.none));
        Assert.True(settings.isGoodThing(scriptableSettings.thing.coin));
        Assert.False(settings.isGoodThing(scriptableSettings.thing.freez));
    }
}
