using System.Globalization;
using System.Text;
using Pelmora.content.art.enemies;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Rendering;
using Pelmora.Tests.art;

namespace Pelmora.DragonSheet;

/// <summary>
/// How far every two kinds differ in outline, as a share of the smaller body, for each pose and eye: the least
/// over all roads, at the size a walker is shown in a full-HD level (what the outline test holds to a floor).
/// </summary>
public static class OutlineTable
{
    public static string Write(Func<DragonColor, string, Sprite> pose, float shown)
    {
        var kinds = Sheet.Kinds;
        var text = new StringBuilder("pose   eye           ");
        for (var a = 0; a < kinds.Length; a++)
            for (var b = a + 1; b < kinds.Length; b++)
                text.Append(CultureInfo.InvariantCulture, $"{kinds[a]}/{kinds[b]} ");
        text.AppendLine();
        var least = float.MaxValue;
        foreach (var p in DragonArt.Poses)
        {
            var pictures = TileStyle.All.Select(s => kinds.Select(k => ShownPicture.Over(pose(k, p), s.road, shown)).ToArray()).ToArray();
            foreach (var eye in Sheet.Eyes)
            {
                text.Append(CultureInfo.InvariantCulture, $"{p,-6} {eye.name,-13} ");
                var outlines = TileStyle.All.Select((s, i) => pictures[i].Select(picture => Silhouette.Of(picture, s.road, eye)).ToArray()).ToArray();
                for (var a = 0; a < kinds.Length; a++)
                    for (var b = a + 1; b < kinds.Length; b++)
                    {
                        var share = outlines.Min(o => o[a].Differing(o[b]) / (float)Math.Min(o[a].area, o[b].area));
                        least = MathF.Min(least, share);
                        var cell = share.ToString("P0", CultureInfo.InvariantCulture);
                        text.Append(cell.PadRight(kinds[a].ToString().Length + kinds[b].ToString().Length + 2));
                    }
                text.AppendLine();
            }
        }
        text.AppendLine(CultureInfo.InvariantCulture, $"least: {least:P1}");
        return text.ToString();
    }
}
