using Pelmora.Engine.Rendering;
using Pelmora.Engine.Timing;
using static Pelmora.data.scriptableSettings;

namespace Pelmora.data;

/// <summary>The catalogue's lookups that follow a rule: the rows of a map number, the look of a cell code, a map style.</summary>
public static class settingsQueries
{
    private static readonly float[] RotationDegrees = [0f, 90f, 180f, 270f];

    /// <summary>
    /// The enemy row of a map number: the last row whose <c>atMap</c> is not above it. The last row's own map
    /// number gets the row of map 15 instead, a breather before the hardest row; map numbers below the first
    /// row get the first row.
    /// </summary>
    public static difficulty difficultyAt(difficulty[] rows, int currMap)
    {
        var last = rows[^1];
        if (currMap == last.atMap) return Array.Find(rows, d => d.atMap == DIFFICULTY_REPEAT_AT) ?? last;
        for (int i = rows.Length - 1; i >= 0; i--)
            if (rows[i].atMap <= currMap) return rows[i];
        return rows[0];
    }

    /// <summary>
    /// How many chests of a map get a dragon. Map numbers past the last row fold back so that they cycle
    /// through the rows from map 40 on; below the first row the answer is 1.
    /// </summary>
    public static int dragonsAt(difficultyDragon[] rows, int currMap)
    {
        int top = int.MinValue;
        foreach (var row in rows) top = Math.Max(top, row.atMap);
        // A table whose rows all start at map 0 or below has nothing to fold over (and would divide by 0).
        if (top > 0 && currMap > top) currMap = (currMap - top) % top + DRAGON_REPEAT_AT;
        for (int i = rows.Length - 1; i >= 0; i--)
            if (rows[i].atMap <= currMap) return rows[i].count;
        return 1;
    }

    /// <summary>The map style at that index; past the end, a style with no picture and a transparent black tint.</summary>
    public static mapBgColor styleAt(mapBgColor[] styles, int index)
    {
        if (index < styles.Length) return styles[index];
        return new mapBgColor { bg = "", color = Color.clear, _colorType = mapBgColor.colorType.blue };
    }

    /// <summary>
    /// The look of a cell code in a map style. The first tile family that lists the code wins; when it lists
    /// the code under several rotations, one is drawn at random. A fresh generator is seeded with the clock's
    /// millisecond on every call, so calls within one millisecond choose alike. Unknown codes get an empty look.
    /// </summary>
    public static titleInfo titleInfoOf(tileGroup[] tiles, mapBgColor[] styles, int indexTitleDictionary, string keyCell, IClock clock)
    {
        var rand = ClockRandom.FromMilliseconds(clock);
        var codes = new List<int>(4);
        foreach (var group in tiles)
        {
            codes.Clear();
            codes.AddRange([0, 1, 2, 3]);
            while (codes.Count > 0)
            {
                int at = rand.Next(0, codes.Count);
                int code = codes[at];
                codes.RemoveAt(at);
                if (Array.IndexOf(group.namesAt(code), keyCell) < 0) continue;
                return new titleInfo
                {
                    cellImg = group.images[Math.Min(indexTitleDictionary, group.images.Length - 1)],
                    cellBorder = group.borderTemplate,
                    color = styleAt(styles, indexTitleDictionary).color,
                    rotation = RotationDegrees[code],
                };
            }
        }
        return new titleInfo();
    }
}
