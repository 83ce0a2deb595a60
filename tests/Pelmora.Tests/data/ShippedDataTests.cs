/*
 * Loads the catalogue and the new-player record from the assets folder beside the test build, and
 * checks rules that span several tables or both files. Most checks compare a table with an enum or
 * with another table, so adding a spell, a style, a character or an achievement in one place fails
 * here until its partners are filled in.
 */
using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Timing;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.data;

/// <summary>The shipped catalogue and new-player state load and keep the promises the game's tuning makes.</summary>
public class ShippedDataTests
{
    /// <summary>
    /// The folder is shared, but the settings and saves below are loaded anew for each test.
    /// </summary>
    private static readonly DataFolder Assets = new(Path.Combine(AppContext.BaseDirectory, "assets"));
    private readonly scriptableSettings _settings = FromDataFolder(Assets, new ManualClock());
    private readonly scriptableSaves _saves = scriptableSaves.FromDataFolder(Assets);

    [Fact]
    public void EveryEnemyColour_IsMetWithinTwentyMaps_AndTheFirstMapsAreGentle()
    {
        // The colour is read out of the enemy's path: the part after the first slash, up to the
        // first underscore. A path of the form a/b_c gives b, so the check depends on that naming
        // pattern.
        string Colour(int id) => _settings.getEnemyById(id).Split('/')[1].Split('_')[0];
        var allColours = Enumerable.Range(0, _settings._enemyDictionary.Length).Select(Colour).ToHashSet();
        // Maps 0 to 19 are scanned, and only enemies with a minimum above zero count, because one
        // that may appear zero times doesn't guarantee that its colour is met.
        var early = Enumerable.Range(0, 20).SelectMany(m => _settings.getDifficulty(m)._enemy)
            .Where(e => e.countEnemy.countMin > 0).Select(e => Colour(e.settings.idEnemy)).ToHashSet();

        Assert.Equal(4, allColours.Count);
        Assert.Equal(allColours, early);
        for (int map = 0; map < 3; map++)
        {
            Assert.Equal(1, _settings.getDifficulty(map).countAllEnemy);
            Assert.Equal(0, _settings.GetDiffDragon(map));
        }
    }

    [Fact]
    public void Characters_OneFreeAndChosen_FourSoldAtRisingPrices_AndTheDragonWonByAchievement()
    {
        var persons = _settings.getPersonType();
        // A character is for sale when it is locked and isn't tied to an achievement; this leaves
        // the dragon out of the price checks.
        var sold = persons.Where(p => p.locked && p._achiveName == personType.personName.none).ToList();
        var dragon = _settings.getPersonByName(personType.personName.dragon);

        Assert.Single(persons, p => p.chosen && !p.locked);
        Assert.True(sold.Count >= 4);
        // Matching the sorted list allows equal neighbours; the distinct count on the next line
        // rules those out, so together the prices must rise strictly.
        Assert.Equal(sold.Select(p => p.cost).Order(), sold.Select(p => p.cost));
        Assert.Equal(sold.Count, sold.Select(p => p.cost).Distinct().Count());
        Assert.True(dragon is { locked: true } && dragon.existLockedView());
        var openPerson = _saves.saveProgress._achivesDictionary.achivesDictionary.Single(a => a._achive == achives.achive.openPerson);
        Assert.Contains(openPerson._steps, s => s._whatGive == AchivesDictionary.whatGive.dragonPerson);
        // chosePersonType is an index into the catalogue's characters, so the two files must agree
        // on who is chosen at the start.
        Assert.True(persons[_saves.saveProgress.person.chosePersonType].chosen);
    }

    [Fact]
    public void Styles_DungeonFirstThenOneNormalStylePerColourFamily_AndEveryTileHasAPicturePerStyle()
    {
        Assert.Equal("bg/0", _settings.getGameBgs(0).bg);
        // Comparing the sorted colour types with all the enum values demands exactly one normal
        // style per family: a missing or a doubled one fails. Style 0, the dungeon, is skipped.
        Assert.Equal(Enum.GetValues<mapBgColor.colorType>(), _settings.gameBgs.Skip(1).Select(s => s._colorType).Order());
        // A tile's images are picked by style number, so adding a style means adding a picture to
        // every tile.
        Assert.All(_settings.tileDictionary, t => Assert.Equal(_settings.getCountGameBgs(), t.images.Length));
    }

    [Fact]
    public void Tables_CoverEverySpellDragonKindAndAchievement()
    {
        foreach (var spell in Enum.GetValues<person.spell>())
        {
            Assert.Single(_settings.spellInfo, s => s.spell == spell);
            Assert.Single(_settings.costSpell._costSpell, o => o.type == spell && o.count > 0 && o.cost > 0);
        }
        // Each dragon kind needs a colour entry for both directions, horizontal and not.
        foreach (var kind in new[] { thing.dragon1, thing.dragon2, thing.dragon3, thing.dragon4 })
            foreach (bool horizontal in new[] { false, true })
                Assert.Contains(_settings.dragonsColor, d => d.horizontal == horizontal && d.things.Contains(kind));
        foreach (var kind in Enum.GetValues<achives.achive>())
        {
            // "Header" is the text returned when a kind has no header row, so getting it means
            // that the row is missing.
            Assert.NotEqual("Header", _settings.GetHeaderAchives(kind, 0));
            Assert.Contains(_settings._mainTextAchives, h => h.achive == kind);
        }
        // Order matters here as well as coverage, since saved achievements are matched to these
        // records by position.
        Assert.Equal(Enum.GetValues<achives.achive>(), _saves.saveProgress._achivesDictionary.achivesDictionary.Select(a => a._achive));
    }

    [Fact]
    public void ChestTable_WeightsAddUpToOneOnBothMapKinds_CoinsFirst()
    {
        var chances = _settings.ItemAtChast.ItemChance;

        Assert.Equal(thing.coin, chances[0]._thingth);
        // The sums are compared to three decimals because adding float weights rarely gives
        // exactly 1.
        Assert.Equal(1f, chances.Sum(c => c._chance), 3);
        Assert.Equal(1f, chances.Sum(c => c._chanceInPortal), 3);
        Assert.Contains(_settings.getChestDictionary().chestViews, v => v.typeZone == typeZone.type1);
    }
}
