using Pelmora.Engine.Physics;
using Pelmora.platform;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.chests;

/// <summary>At the end of a level, reports how many of its chests were opened and the coins they gave.</summary>
public sealed class CalculateOpenChest : Pelmora.Engine.Scene.Component, ITriggerEnter2D
{
    public const string OPEN_EVENT = "openChest:open";
    public const string GOLD_EVENT = "GetGoldAlLvl:count:{0}";

    // One report a map: the gate is made anew with every map.
    private bool _reported;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_reported || !chestBuilding.isCharacter(other)) return;
        if (chestLevel.level(this) is not { } level) return;
        _reported = true;
        report(level.GetChsetBuildings().Select(c => c.GetComponent<chestBuilding>()).OfType<chestBuilding>().ToList());
    }

    /// <summary>The share of open chests (0 on a level without chests) and the coins of the open ones.</summary>
    public static void report(IReadOnlyList<chestBuilding> chests)
    {
        var open = chests.Where(c => c.IsOpen()).ToList();
        Platform.Analytics.Report(OPEN_EVENT, chests.Count == 0 ? 0 : (double)open.Count / chests.Count);
        var gold = 0;
        foreach (var chest in open)
            if (chest.GetComponent<itemAtChest>() is { things: thing.coin } item) gold += item._count;
        Platform.Analytics.Report(string.Format(GOLD_EVENT, gold), gold);
    }
}
