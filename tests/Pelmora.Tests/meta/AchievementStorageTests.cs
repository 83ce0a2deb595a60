using Pelmora.data;
using Pelmora.Engine.Storage;

namespace Pelmora.Tests.meta;

/// <summary>The achievements as stored: every deed reaches the store at once.</summary>
public class AchievementStorageTests
{
    [Fact]
    public void ADeed_CountedInTheGame_IsStoredAtOnce()
    {
        using var game = TestGame.Start();
        game.RunSeconds(0.5);
        game.World.MakeCurrent();
        achivesDeeds.addCount(achives.achive.openChest, 3);
        var stored = Json(game.Store).saveAchives.Find(r => r.achive == achives.achive.openChest)!;
        Assert.Equal(3, stored.currStep);
    }

    private static AchivesDictionary.saveState Json(IPreferenceStore store) =>
        Engine.Serialization.Json.Deserialize<AchivesDictionary.saveState>(store.GetString(scriptableSaves.ACHIVES_SLOT))!;
}
