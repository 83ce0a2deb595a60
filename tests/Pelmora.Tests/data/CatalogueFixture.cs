/*
 * Supplies catalogue data and term texts for tests without reading content from disk. Build makes
 * new tables on each call, so a test may change its catalogue without touching another's. The
 * helpers Persons, Rows and Dragons make single tables, for Build itself and for tests that swap
 * one in.
 */
using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Timing;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.Tests.data;

/// <summary>A small, sound catalogue built in code; tests change one table to show one rule or fault.</summary>
public static class CatalogueFixture
{
    public static scriptableSettings Build(ManualClock? clock = null)
    {
        // The name 7777 is listed under two turns of the first tile group and again in the second,
        // so a lookup by it has several candidates.
        var settings = new scriptableSettings
        {
            colMap = 9,
            rowMap = 6,
            countMap = 3,
            personType = Persons(4),
            tileDictionary =
            [
                new tileGroup { borderTemplate = "border/a", images = ["a/0", "a/1"], nameR0 = ["2020"], nameR90 = ["0202", "7777"], nameR270 = ["7777"] },
                new tileGroup { borderTemplate = "border/b", images = ["b/0"], nameR0 = ["7777"], nameR180 = ["1400"] },
            ],
            gameBgs =
            [
                new mapBgColor { bg = "bg/0", color = new Color(0.5f, 0.5f, 0.5f), _colorType = mapBgColor.colorType.violet },
                new mapBgColor { bg = "bg/1", color = new Color(0.2f, 0.4f, 1f), _colorType = mapBgColor.colorType.blue },
            ],
            _enemyDictionary = [new enemyDictionary { body = "enemy/a" }, new enemyDictionary { body = "enemy/b" }],
            _difficulty = Rows(0, 5, 15, 30),
            _diffDragon = [Dragons(0, 1), Dragons(10, 2), Dragons(60, 3)],
        };
        // Without a clock from the caller, time comes from a manual one and moves only when told
        // to.
        settings.setClock(clock ?? new ManualClock());
        return settings;
    }

    /// <summary>
    /// Type 0 is free, unlocked and chosen; the others are locked and cost 100 more per step, so
    /// four types cost 0, 100, 200 and 300.
    /// </summary>
    public static personType[] Persons(int count) =>
        Enumerable.Range(0, count).Select(i => new personType { viewPerson = "person/view", cost = 100 * i, locked = i > 0, chosen = i == 0 }).ToArray();

    /// <summary>
    /// Enemy ids alternate between 0 and 1 to stay inside Build's two-entry enemy dictionary; the
    /// total rises by one per row, from 1.
    /// </summary>
    public static difficulty[] Rows(params int[] atMaps) =>
        atMaps.Select((at, i) => new difficulty
        {
            atMap = at,
            countAllEnemy = i + 1,
            _enemy = [new enemy { countEnemy = new countEnemy { countMin = 1, countMax = 1 }, settings = new enemySettings { idEnemy = i % 2 } }],
        }).ToArray();

    public static difficultyDragon Dragons(int atMap, int count) => new() { atMap = atMap, count = count };

    /// <summary>
    /// An unknown key comes back as its own text, never as null.
    /// </summary>
    public sealed class Terms(Dictionary<string, string> texts) : ITermSource
    {
        public string Get(string key) => texts.TryGetValue(key, out var text) ? text : key;
    }
}
