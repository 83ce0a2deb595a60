using Pelmora.data;
using System.Numerics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze.population;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    public const string DECOR_OUT = "DecorOut(Code)";

    /// <summary>Small decorations on empty ground.</summary>
    public const int COUNT_DECOR_EMPTY = 3;

    /// <summary>The share of margin points that get a decoration.</summary>
    public const double DECOR_MARGIN_SHARE = 0.3;

    /// <summary>Decoration of the style's colour family: big on dead ends, small on empty ground and in the margins.</summary>
    public void SetDecorAtMap(int indexBg)
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null || decorItems == null) return;
        var family = settings.getGameBgs(indexBg)._colorType;
        var big = decorItems.getRandomItems(family, false);
        var small = decorItems.getRandomItems(family, true);
        if (big.Count == 0) return;
        var keys = settings.getPlacesKey();
        var empty = new List<Vector2>();
        var k = 0;
        foreach (var cell in getCells())
        {
            var code = cell.getName();
            var point = cell.getRespDot().position;
            if (keys.emptyCell.Length > 0 && code.Contains(keys.emptyCell, StringComparison.Ordinal)) empty.Add(point);
            if (keys.deadEndPlace.Length == 0 || !code.Contains(keys.deadEndPlace, StringComparison.Ordinal)) continue;
            var decor = decorItems.getDecorObj(big[k], itemContent, point);
            k = (k + 1) % big.Count;
            if (decor == null) continue;
            standOnPoint(decor);
            otherObjects.Add(decor);
        }
        if (small.Count == 0) return;
        var rand = ClockRandom.FromMilliseconds(World.Clock);
        foreach (var point in listShuffle.shuffle(empty, rand).Take(COUNT_DECOR_EMPTY))
            if (decorItems.getDecorObj(small[0], itemContent, point) is { } decor) otherObjects.Add(decor);
        var margin = listShuffle.shuffle(marginPoints(getWidthCellTemplate(), settings.getLeftOffset(), settings.getTopOffset()), rand);
        var count = (int)Math.Round(DECOR_MARGIN_SHARE * margin.Count, MidpointRounding.ToEven);
        for (var i = 0; i < count; i++)
        {
            var decor = decorItems.getDecorObj(small[i % small.Count], itemContent);
            if (decor == null) continue;
            decor.name = DECOR_OUT;
            decor.transform.localPosition = margin[i];
            otherObjects.Add(decor);
        }
    }

    /// <summary>A big decoration stands on its point: its foot is the point, a little below, so it grows up from the cell.</summary>
    private static void standOnPoint(GameObject decor)
    {
        if (decor.transform is not RectTransform rect) return;
        rect.pivot = new Vector2(0.5f, 0f);
        rect.localPosition -= new Vector2(0, rect.sizeDelta.Y / 4f);
    }
}
