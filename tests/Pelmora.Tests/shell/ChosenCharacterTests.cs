/*
 * Starts a level from a stored person record whose character number is outside the catalogue, and
 * checks that character 0 plays and the error names the stored number.
 */
using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Storage;

namespace Pelmora.Tests.shell;

public class ChosenCharacterTests
{
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void AStoredChoiceOutsideTheCatalogue_IsLogged_AndTheFirstCharacterPlays(int stored)
    {
        var store = new MemoryPreferenceStore();
        // The coins sit in the same record, so reading 7 back shows that only the bad choice was
        // replaced.
        store.SetString(scriptableSaves.PERSON_SLOT, "{\"countCoin\":7,\"chosePersonType\":" + stored + "}");
        using var g = GameLevel.Open(store);

        Assert.Equal(0, g.Saves.person.getChosePersonType());
        Assert.Equal(7, g.Saves.person.getCountCoin());
        Assert.NotNull(g.Level.getPerson());
        Assert.Contains(g.Game.Sink.Entries,
            e => e.Level == LogLevel.Error && e.Text.Contains($"chosen character {stored} is not among", StringComparison.Ordinal));
    }
}
