/*
 * Gives the rest of the game access to the catalogue's parts. The array getters return the
 * catalogue's own arrays, so a change made by a caller is seen by all. isGoodThing and
 * getGoodThing read the same GoodThings list and therefore agree.
 */
using Pelmora.chests;
using Pelmora.enemies;
using Pelmora.maze;
using Pelmora.spells;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    private static readonly thing[] GoodThings = [thing.coin];

    public coinController getCoinController() => coinController;

    public costSpell getCostSpell() => costSpell;

    public chestDictionary getChestDictionary() => chestDictionary;

    public dragonColor[] getDragonColor() => dragonsColor;

    public templates getTemplates() => _templates;

    public spellInfo[] getSpellInfo() => spellInfo;

    public placesKey getPlacesKey() => placesKey;

    public ItemsInChest ItemAtChast => _itemAtChest;

    /// <summary>Only coins count as a good thing to find.</summary>
    public bool isGoodThing(thing thing) => Array.IndexOf(GoodThings, thing) >= 0;

    public IReadOnlyList<thing> getGoodThing() => GoodThings;
}
