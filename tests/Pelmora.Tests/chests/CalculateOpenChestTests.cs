/*
 * Checks the two figures reported about a level's chests: the share that is open and the coins
 * counted in the open ones. Real chests are built from the template and filled, then the report is
 * caught by a fake analytics service put into the static Platform.Analytics.
 */
using Pelmora.chests;
using Pelmora.Engine.Hosting;
using Pelmora.platform;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.chests;

public class CalculateOpenChestTests
{
    [Fact]
    public void Report_GivesTheOpenShare_AndTheCoinsOfOpenChestsFirstItems()
    {
        var world = new HeadlessHost().World;
        ChestTemplates.Register(world);
        chestBuilding Chest(bool open, params (thing kind, int count)[] things)
        {
            var chest = world.Content.Instantiate(ChestTemplates.CHEST)!.GetComponent<chestBuilding>()!;
            foreach (var (kind, count) in things) chestFiller.fillChest(chest, kind, count);
            if (open) chest.setOpen();
            return chest;
        }
        // Three of four are open, which gives 0.75. The coins are 5 + 3 = 8: the dragon does not
        // count as an item, so the 3 behind it comes first in its chest, while the 7 is second and
        // the 9 is in a closed chest.
        var chests = new[]
        {
            Chest(true, (thing.coin, 5), (thing.coin, 7)), // only the first item counts
            Chest(true, (thing.dragon5, 1), (thing.coin, 3)),
            Chest(true, (thing.bomb, 1)),
            Chest(false, (thing.coin, 9)),
        };
        Assert.Equal([("openChest:open", 0.75), ("GetGoldAlLvl:count:8", 8.0)], Reports(() => CalculateOpenChest.report(chests)));
        // No chests must give a share of 0, not the result of dividing zero by zero.
        Assert.Equal([("openChest:open", 0.0), ("GetGoldAlLvl:count:0", 0.0)], Reports(() => CalculateOpenChest.report([])));
    }

    private static List<(string, double)> Reports(Action act)
    {
        _ = new HeadlessHost();
        var fake = new FakeAnalytics();
        Platform.Analytics = fake;
        act();
        return fake.events;
    }

    private sealed class FakeAnalytics : IAnalytics
    {
        public readonly List<(string, double)> events = new();

        public bool Enabled { get; set; } = true;

        /// <summary>
        /// A missing value becomes NaN, so it cannot match an expected number.
        /// </summary>
        public void Report(string name, double? value = null) => events.Add((name, value ?? double.NaN));
    }
}
