using Pelmora.Engine.Timing;

namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    private static readonly float[] RotationDegrees = [0f, 90f, 180f, 270f];

    /// <summary>
    /// The look of a cell code in a map style. The first tile family that lists the code wins; when it lists
    /// the code under several rotations, one is drawn at random. A fresh generator is seeded with the clock's
    /// millisecond on every call, so calls within one millisecond choose alike. Unknown codes get an empty look.
    /// </summary>
    public titleInfo getGetTitleInfo(int indexTitleDictionary, string keyCell)
    {
        var rand = ClockRandom.FromMilliseconds(_clock ?? throw new InvalidOperationException(
            "scriptableSettings has no clock; call setClock first."));
        var codes = new List<int>(4);
        foreach (var group in tileDictionary)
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
                    color = getGameBgs(indexTitleDictionary).color,
                    rotation = RotationDegrees[code],
                };
            }
        }
        return new titleInfo();
    }
}
