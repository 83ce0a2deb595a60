/*
 * Checks how settingsQueries picks from tables keyed by map number: the difficulty row in force at
 * a map, and the dragon count, which goes on in a cycle past the last row.
 */
using Pelmora.data;

namespace Pelmora.Tests.data;

public class settingsQueriesTests
{
    [Theory]
    [InlineData(30, 30)] // no row at 15 to send the last row's map to: the last row itself
    [InlineData(29, 5)]
    [InlineData(-3, 0)]
    public void TheLastRowsOwnMap_KeepsItsRow_WhenThereIsNoRowToSendItTo(int map, int atMap) =>
        Assert.Equal(atMap, settingsQueries.difficultyAt(CatalogueFixture.Rows(0, 5, 30), map).atMap);

    [Fact]
    public void PastTheLastDragonRow_TheCountsRepeatWithThePeriodOfTheTable()
    {
        var rows = new[] { CatalogueFixture.Dragons(0, 1), CatalogueFixture.Dragons(10, 2), CatalogueFixture.Dragons(45, 3), CatalogueFixture.Dragons(60, 4) };
        Assert.Equal(4, settingsQueries.dragonsAt(rows, 60));
        for (var map = 61; map <= 200; map++)
        {
            Assert.Equal(settingsQueries.dragonsAt(rows, map), settingsQueries.dragonsAt(rows, map + 60));
            Assert.InRange(settingsQueries.dragonsAt(rows, map), 2, 4);
        }
        // A repeating count could start its cycle anywhere; these two values pin the start: 2
        // right after map 60, and 3 by map 65.
        Assert.Equal(2, settingsQueries.dragonsAt(rows, 61));
        Assert.Equal(3, settingsQueries.dragonsAt(rows, 65));
    }
}
