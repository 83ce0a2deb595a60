using Pelmora.data;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;
using Pelmora.shell;

namespace Pelmora.content.art.tiles;

/// <summary>
/// The map tiles, "tile/&lt;group&gt;/&lt;style&gt;", painted the first time a map needs them. A level only
/// ever asks for the groups of one style, so the first build pays for those and nothing more.
/// </summary>
public static class TileArt
{
    public static string Name(string group, int style) => $"tile/{group}/{style}";

    public static void Register(ContentRegistry content)
    {
        foreach (var shape in TileShape.All)
            for (var style = 0; style < TileStyle.COUNT; style++)
            {
                var (sh, st) = (shape, style);
                content.RegisterSharedSprite(Name(sh.group, st), () => Paint(sh, TileStyle.All[st]).ToSprite(Name(sh.group, st), TintOf(st)));
            }
    }

    public static TileCanvas Paint(TileShape shape, TileStyle style)
    {
        var c = TileComposer.Compose(shape, style);
        TileEdges.Paint(c, shape, style);
        if (shape.place == TilePlace.bridge) TileBridge.Paint(c, style);
        else TilePlaces.Paint(c, shape, style);
        return c;
    }

    /// <summary>The catalogue tints each style's tiles; the painting undoes it so the colours stay ours.</summary>
    public static Color TintOf(int style)
    {
        var settings = IGameData.instance?.getSettings();
        return settings == null || style >= settings.getCountGameBgs() ? Color.white : settings.getGameBgs(style).color;
    }
}
