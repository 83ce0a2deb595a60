/*
 * Gives the level's host object a decorItemDictionary holding, for each colour family, one entry
 * of big and one of small picture names; Build keeps the result as the level's decorItems.
 */
using Pelmora.maze.templates;
using Pelmora.content.art.decor;
using Pelmora.content.art.buildings;
using Pelmora.Engine.Scene;
using Pelmora.maze.population;
using colorType = Pelmora.data.scriptableSettings.mapBgColor.colorType;

namespace Pelmora.maze.level;

public static partial class LevelSceneParts
{
    /// <summary>Big and small decoration pictures of every colour family.</summary>
    private static decorItemDictionary Decor(GameObject host)
    {
        var decor = host.AddComponent<decorItemDictionary>();
        decor.decorTemplate = BuildingTemplates.DECOR;
        // Walks the enum itself, so a newly added colour family is asked of DecorArt without a
        // change here.
        foreach (var family in Enum.GetValues<colorType>())
        {
            decor._decorItemBig.Add(new decorItemDictionary.decorItem(family, DecorArt.BigNames(family)));
            decor._decorItemSmall.Add(new decorItemDictionary.decorItem(family, DecorArt.SmallNames(family)));
        }
        return decor;
    }
}
