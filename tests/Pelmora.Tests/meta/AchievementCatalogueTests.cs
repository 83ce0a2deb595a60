/*
 * Reads the shipped saves.json and settings.json and checks the achievement data in them without
 * starting a game. Both files are parsed once into static fields, and the tests only read them.
 * The first test checks the shape of the ladders, the second weighs a ladder in the saves against
 * the characters in the settings.
 */
using Pelmora.data;

namespace Pelmora.Tests.meta;

/// <summary>The shipped ladders are ones a child can climb: every kind once, rising, each level with its prize and its dress.</summary>
public class AchievementCatalogueTests
{
    private static readonly scriptableSaves Saves =
        scriptableSaves.FromJson(File.ReadAllText(Path.Combine(TestGame.ShippedAssets, "saves.json")), "saves.json");

    private static readonly scriptableSettings Settings =
        scriptableSettings.FromJson(File.ReadAllText(Path.Combine(TestGame.ShippedAssets, "settings.json")), "settings.json");

    private static List<achives> Ladders => Saves.saveProgress._achivesDictionary.achivesDictionary;

    [Fact]
    public void EveryKind_HasOneRisingLadder_OfAtMostTheDressedLevels_WithAPrizeForEachLevel()
    {
        // Both sides are sorted, so a missing kind fails here and so does one listed twice.
        Assert.Equal(Enum.GetValues<achives.achive>().OrderBy(k => k), Ladders.Select(a => a._achive).OrderBy(k => k));
        foreach (var a in Ladders)
        {
            var ladder = a.fixedStep!;
            Assert.True(ladder.Count > 0 && ladder.Count <= Pelmora.meta.CellAchivesTaken.MAX_DRESSED, $"{a._achive}: {ladder.Count} levels");
            Assert.True(ladder.Zip(ladder.Skip(1)).All(p => p.First < p.Second), $"{a._achive} rises");
            Assert.Equal((ladder[0], ladder[0]), (a.startStep, a.needForNextStep));
            // Prize rows are numbered from 1 and must stand in order: a ladder of three needs rows
            // 1, 2, 3.
            Assert.Equal(Enumerable.Range(1, ladder.Count), a._steps.Select(s => s.indexAcive));
            Assert.StartsWith("achive/", a._sprite);
        }
    }

    [Fact]
    public void TheDragon_IsWonOnTheFriendsLadder_AtALevelTheCharactersForSaleCanReach()
    {
        var dragonPrizes = Ladders.SelectMany(a => a._steps.Select(s => (a._achive, s)))
            .Where(x => x.s._whatGive == AchivesDictionary.whatGive.dragonPerson).ToList();
        var (kind, row) = Assert.Single(dragonPrizes);
        Assert.Equal(achives.achive.openPerson, kind);
        // Counts characters that are locked and name no achievement character, so the dragon
        // itself is left out.
        var forSale = Settings.getPersonType().Count(p => p.getLocked() && p.getAchiveName() == personType.personName.none);
        var friends = Ladders.Single(a => a._achive == achives.achive.openPerson);
        // Rows count from 1 and ladder indexes from 0, hence the minus 1.
        Assert.True(friends.getMaxCountAtThisIndex(row.indexAcive - 1) <= forSale,
            $"the dragon needs {friends.getMaxCountAtThisIndex(row.indexAcive - 1)} friends bought, {forSale} are for sale");
        Assert.NotNull(Settings.getPersonByName(personType.personName.dragon));
    }
}
