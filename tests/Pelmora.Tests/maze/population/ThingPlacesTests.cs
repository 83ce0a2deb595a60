/*
 * Lays out each shipped map in one style after another and looks for pictures that overlap. One
 * level is built per style and reused: populate clears it and places the things of the next map,
 * then the test compares the rectangles that picture measures. Margin decorations must also lie on
 * the board but outside the grid of cells. Faults are gathered in a list, so one run names them
 * all.
 */
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.population;

/// <summary>Every shipped map in every style: no chest, coin or decoration stands where another thing stands.</summary>
public class ThingPlacesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void OnEveryShippedMap_NoTwoThingsShareAPlace_AndTheMarginsKeepToTheRing(int style)
    {
        var maps = MazeFixtures.shippedMaps();
        using var game = TestLevel.With(maps.ToArray()).Build();
        var level = game.Level;
        // Fails if the catalogue has no such style, so a case cannot pass on a style that does not
        // exist.
        Assert.InRange(style, 0, game.Settings.getCountGameBgs() - 1);
        var faults = new List<string>();
        for (var m = 0; m < maps.Count; m++)
        {
            populate(level, m, style);
            // No frame runs between maps, so things already marked for destruction are left out;
            // otherwise the last map's things could count against this one.
            var things = level.ground.buildings.Concat(level.chestPlaces.listChsetBuildings.Select(c => c.gameObject))
                .Concat(level.otherObjects).Where(o => !o.IsDestroying).Select(o => (o.name, picture: picture(o))).ToList();
            // Starting j after i takes each pair once and never compares a thing with itself: four
            // things give six pairs.
            for (var i = 0; i < things.Count; i++)
                for (var j = i + 1; j < things.Count; j++)
                    if (things[i].picture.Overlaps(things[j].picture)) faults.Add($"map {m}: {things[i].name} and {things[j].name}");
            var content = level.mapView!.board.worldRect;
            foreach (var (name, p) in things.Where(t => t.name == GameSceneController.DECOR_OUT))
                if (!inside(p, content) || p.Overlaps(gridRect(level))) faults.Add($"map {m}: a margin decoration at {p.center} is off the ring");
        }
        Assert.Empty(faults);
    }

    /// <summary>The placing part of a rebuild, without the graph and the enemies.</summary>
    private static void populate(GameSceneController level, int map, int style)
    {
        // The map and style must be set before loadMap and placeThings, which take them from the
        // level. Clearing comes first so that the new things do not join the old ones.
        level.currIndexMap = map;
        level.currDictionaryMap = style;
        level.builder.clearMapObjects();
        level.builder.loadMap();
        level.builder.placeThings();
    }

    /// <summary>What a thing shows of itself: its pictures, without the light some of them give.</summary>
    private static Rect picture(GameObject thing)
    {
        // Stays null until the first picture is found; starting from an empty rectangle would
        // stretch the result to the origin.
        Rect? all = null;
        foreach (var image in thing.GetComponentsInChildren<Image>())
        {
            // Hidden images and light do not count, since light may fall on a neighbour without
            // the things sharing a place.
            if (!image.gameObject.activeInHierarchy || image.gameObject.name is "glow" or "light") continue;
            var r = image.rectTransform!.worldRect;
            all = all is not { } a ? r : new Rect(MathF.Min(a.x, r.x), MathF.Min(a.y, r.y),
                MathF.Max(a.xMax, r.xMax) - MathF.Min(a.x, r.x), MathF.Max(a.yMax, r.yMax) - MathF.Min(a.y, r.y));
        }
        // A thing without a visible picture becomes a rectangle of no size at its own position.
        return all ?? new Rect(thing.transform.position.X, thing.transform.position.Y, 0, 0);
    }

    private static Rect gridRect(GameSceneController level)
    {
        // Cells 0 and 53 are opposite corners of the grid. Y grows upwards, so the bottom edge
        // comes from the last cell and the top edge from the first.
        var first = level.getCellByIndex(0)!.transform as RectTransform;
        var last = level.getCellByIndex(53)!.transform as RectTransform;
        var a = first!.worldRect;
        var b = last!.worldRect;
        return new Rect(a.x, b.y, b.xMax - a.x, a.yMax - b.y);
    }

    /// <summary>
    /// Touching the outer edge still counts as inside.
    /// </summary>
    private static bool inside(Rect r, Rect outer) => r.x >= outer.x && r.xMax <= outer.xMax && r.y >= outer.y && r.yMax <= outer.yMax;
}
