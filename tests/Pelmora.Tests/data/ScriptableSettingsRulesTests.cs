/*
 * Pins the lookup rules of scriptableSettings on the small catalogue from CatalogueFixture: which
 * difficulty row or dragon count a map number gets, how one map is cut out of the long maps text,
 * and what style and character lookups return. The tests build their own catalogue, so changing
 * its tables or its chosen character can't affect another test.
 */
using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Timing;

namespace Pelmora.Tests.data;

public class ScriptableSettingsRulesTests
{
    /// <summary>
    /// A row normally starts at its own map number, so 5 gets the row of 5. The last row starts one
    /// later: 30 still gets 15, and 31 is the first to get 30. Numbers below every row fall back to
    /// row 0.
    /// </summary>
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

    /// <summary>
    /// Past the last row, at 60, the number is folded before the lookup, so the count can drop: 60
    /// gives 3 but 61, looked up as 41, gives 2. A folded number may still lie past the last row,
    /// as 80 does, and then takes that row's count.
    /// </summary>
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
        // With the last row at map 0 the fold has no span to work with, so map 7 must get the
        // row's count directly.
        settings._diffDragon = [CatalogueFixture.Dragons(0, 2)];

        Assert.Equal(2, settings.GetDiffDragon(7));
    }

    [Fact]
    public void GetMap_CutsMapsSkippingTwoSeparatorsEach()
    {
        // Each map takes 216 characters plus two for the line end, so map i starts at i * 218. Map
        // 2 therefore starts at 436, which the last assertion confirms for the text itself.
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

        // The count is the first index past the end.
        var style = settings.getGameBgs(settings.getCountGameBgs());

        Assert.Equal("", style.bg);
        Assert.Equal(new Color(0, 0, 0, 0), style.color);
        Assert.Equal(scriptableSettings.mapBgColor.colorType.blue, style._colorType);
        Assert.Same(settings.gameBgs[1], settings.getGameBgs(1));
    }

    [Fact]
    public void Persons_ChosenIsExclusive_AndLookupByPrizeName()
    {
        var settings = CatalogueFixture.Build();
        settings.personType[3]._achiveName = personType.personName.dragon;

        // Choosing one character must also clear the flag on the others.
        settings.setChosenPerson(settings.personType[2]);

        Assert.Equal([false, false, true, false], settings.personType.Select(p => p.chosen));
        Assert.Same(settings.personType[3], settings.getPersonByName(personType.personName.dragon));
        Assert.Same(settings.personType[0], settings.getPersonByName(personType.personName.none));
        Assert.True(settings.isGoodThing(scriptableSettings.thing.coin));
        Assert.False(settings.isGoodThing(scriptableSettings.thing.freez));
    }
}
