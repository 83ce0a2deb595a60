using System.Numerics;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;

namespace Pelmora.maze.population;

/// <summary>What stands on the ground of the map: the start and finish buildings, coins on dead ends, and decoration.</summary>
public sealed class groundPlacer
{
    /// <summary>Coins on dead ends.</summary>
    public const int COUNT_COIN = 4;

    /// <summary>Small decorations on empty ground.</summary>
    public const int COUNT_DECOR_EMPTY = 3;

    /// <summary>The share of margin points that get a decoration.</summary>
    public const double DECOR_MARGIN_SHARE = 0.3;

    private readonly GameSceneController _level;

    /// <summary>The start and finish buildings of the current map.</summary>
    public readonly List<GameObject> buildings = new();

    public groundPlacer(GameSceneController level) => _level = level;

    /// <summary>The start building on the start cell and the finish building on the finish cell, each in the middle of its cell.</summary>
    public void setPortals()
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return;
        var keys = settings.getPlacesKey();
        var startKey = keys.getPersonPos().FirstOrDefault() ?? "";
        var finishKey = keys.getFinishPlace();
        var templates = settings.getTemplates();
        bool start = false, finish = false;
        foreach (var cell in _level.cells.getCells())
        {
            if (start && finish) break;
            var code = cell.getName();
            string? template = null;
            if (!start && startKey.Length > 0 && code.Contains(startKey, StringComparison.Ordinal))
            {
                template = templates.startBuiling;
                start = true;
            }
            else if (!finish && finishKey.Length > 0 && code.Contains(finishKey, StringComparison.Ordinal))
            {
                template = templates.finishBuilding;
                finish = true;
            }
            if (template == null) continue;
            var building = _level.World.Content.Instantiate(template, _level.itemContent);
            if (building == null) continue;
            building.transform.position = cell.transform.position;
            buildings.Add(building);
        }
    }

    /// <summary>Coins on up to four dead ends, half a cell back from the cell's open end; a dead end where a coin would cover another thing is passed over.</summary>
    public void fillCoin()
    {
        var settings = IGameData.instance?.getSettings();
        if (settings == null) return;
        var rand = ClockRandom.FromMilliseconds(_level.World.Clock);
        var ends = listShuffle.shuffle(_level.cells.getCells(settings.getPlacesKey().getDeadEndPlace()), rand);
        var placed = 0;
        foreach (var cell in ends)
        {
            if (placed == COUNT_COIN) break;
            var coin = _level.World.Content.Instantiate(settings.getCoinController().getCoinPref(), _level.itemContent);
            if (coin == null) return;
            coin.transform.position = cell.getRespDot().position;
            var size = cell.transform is RectTransform rect ? rect.sizeDelta : Vector2.Zero;
            var up = upOf(cell.transform);
            coin.transform.localPosition += new Vector2(up.X * -0.5f * size.X, up.Y * -0.5f * size.Y);
            if (!groundPlaces.keepIfClear(_level, coin)) continue;
            _level.otherObjects.Add(coin);
            placed++;
        }
    }

    /// <summary>The dropped-coin effect at the character; it goes when its animation ends.</summary>
    public GameObject? createLostCoin()
    {
        var obj = _level.World.Content.Instantiate(_level.lostCoin, _level.itemContent);
        if (obj == null) return null;
        var body = _level.character.personRigidBody;
        if (body != null) obj.transform.position = body.transform.position;
        var listener = obj.GetComponent<endAnimationListerner>() ?? obj.AddComponent<endAnimationListerner>();
        listener.addEvent(new endAnimationListerner.animationListerner(GameSceneController.END_ANIM, go => go.Destroy()));
        _level.otherObjects.Add(obj);
        return obj;
    }

    /// <summary>
    /// Decoration of the style's colour family: big on dead ends, small on empty ground and in the margins; none
    /// where it would cover the start, the finish, a chest, a coin or another decoration.
    /// </summary>
    public void SetDecorAtMap(int indexBg)
    {
        var settings = IGameData.instance?.getSettings();
        var decorItems = _level.decorItems;
        if (settings == null || decorItems == null) return;
        var family = settings.getGameBgs(indexBg)._colorType;
        var big = decorItems.getRandomItems(family, false);
        var small = decorItems.getRandomItems(family, true);
        if (big.Count == 0) return;
        var keys = settings.getPlacesKey();
        var placed = _level.otherObjects;
        var layer = _level.itemContent;
        var empty = new List<Vector2>();
        var k = 0;
        foreach (var cell in _level.cells.getCells())
        {
            var code = cell.getName();
            var point = cell.getRespDot().position;
            if (keys.emptyCell.Length > 0 && code.Contains(keys.emptyCell, StringComparison.Ordinal)) empty.Add(point);
            if (keys.deadEndPlace.Length == 0 || !code.Contains(keys.deadEndPlace, StringComparison.Ordinal)) continue;
            var decor = decorItems.getDecorObj(big[k], layer, point);
            k = (k + 1) % big.Count;
            if (decor == null) continue;
            standOnPoint(decor);
            if (standClear(decor, cell)) placed.Add(decor);
            else levelBuilder.removeNow(decor);
        }
        if (small.Count == 0) return;
        var rand = ClockRandom.FromMilliseconds(_level.World.Clock);
        var onEmpty = 0;
        foreach (var point in listShuffle.shuffle(empty, rand))
        {
            if (onEmpty == COUNT_DECOR_EMPTY) break;
            if (decorItems.getDecorObj(small[0], layer, point) is not { } decor || !groundPlaces.keepIfClear(_level, decor)) continue;
            placed.Add(decor);
            onEmpty++;
        }
        var margin = listShuffle.shuffle(marginPoints(mapArea.CELL, settings.getLeftOffset(), settings.getTopOffset()), rand);
        var count = (int)Math.Round(DECOR_MARGIN_SHARE * margin.Count, MidpointRounding.ToEven);
        // The ring's points in turn until the share is placed: a point whose decoration would cover another thing is passed over.
        for (int i = 0, made = 0; i < margin.Count && made < count; i++)
        {
            var decor = decorItems.getDecorObj(small[made % small.Count], layer);
            if (decor == null) continue;
            decor.name = GameSceneController.DECOR_OUT;
            decor.transform.localPosition = margin[i];
            if (!groundPlaces.keepIfClear(_level, decor)) continue;
            placed.Add(decor);
            made++;
        }
    }

    /// <summary>
    /// The points of the margin ring around the grid, in the item layer: the middle of every cell of the grid
    /// widened by the margins that lies outside the grid itself.
    /// </summary>
    public static List<Vector2> marginPoints(float w, int leftOffset, int topOffSet)
    {
        var points = new List<Vector2>();
        int across = mapCode.COL_MAP + 2 * leftOffset, down = mapCode.ROW_MAP + 2 * topOffSet;
        for (var i = 0; i < across; i++)
            for (var j = 0; j < down; j++)
            {
                var inGrid = i >= leftOffset && i < leftOffset + mapCode.COL_MAP && j >= topOffSet && j < topOffSet + mapCode.ROW_MAP;
                if (!inGrid) points.Add(new Vector2(w * (i + 0.5f), -w * (j + 0.5f)));
            }
        return points;
    }

    /// <summary>
    /// A big decoration stands on its dead end's point, or else behind the road's end or beside it, wherever it
    /// covers nothing; false when no spot keeps clear.
    /// </summary>
    private bool standClear(GameObject decor, cellMapInfo cell)
    {
        if (groundPlaces.isClear(_level, decor)) return true;
        var centre = cell.transform.position;
        foreach (var foot in BigSpots)
        {
            decor.transform.position = centre + foot;
            if (groundPlaces.isClear(_level, decor)) return true;
        }
        return false;
    }

    // Feet of a big decoration around its dead end's middle, where the coin lies: behind it, then to either side.
    private static readonly Vector2[] BigSpots = [new(0, 30), new(-64, 8), new(64, 8), new(0, 64)];

    /// <summary>A big decoration stands on its point: its foot is the point, a little below, so it grows up from the cell.</summary>
    private static void standOnPoint(GameObject decor)
    {
        if (decor.transform is not RectTransform rect) return;
        rect.pivot = new Vector2(0.5f, 0f);
        rect.localPosition -= new Vector2(0, rect.sizeDelta.Y / 4f);
    }

    /// <summary>The cell's up direction on screen (turns are counter-clockwise degrees).</summary>
    private static Vector2 upOf(Transform cell)
    {
        var a = cell.rotation * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a), MathF.Cos(a));
    }
}
