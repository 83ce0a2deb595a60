using Pelmora.content.art;
using Pelmora.content.art.tiles;
using Pelmora.content.art.decor;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.maze;

namespace Pelmora.maze.templates;

/// <summary>Everything the map is drawn with: tiles, borders, decoration, style backgrounds and the cell.</summary>
public static class MapContent
{
    public static string Background(int style) => $"bg/{style}";

    public static void Register(World world)
    {
        var content = world.Content;
        TileArt.Register(content);
        BorderTemplates.Register(content);
        // The bridge's border is the crossing's with the bridge's own parts.
        BridgeTemplate.Register(content);
        DecorArt.Register(content);
        for (var style = 0; style < TileStyle.COUNT; style++)
        {
            var s = TileStyle.All[style];
            content.RegisterSharedSprite(Background(style), () => PaintBackground(s));
        }
        mapArea.RegisterTemplates(content);
    }

    /// <summary>The style's ground, tiny and stretched behind the whole map view: it fills what the tiles leave.</summary>
    private static Sprite PaintBackground(TileStyle s)
    {
        var c = new TileCanvas(16, 16);
        c.Paint(c.All, (x, y) =>
        {
            var dx = (x - 8) / 8;
            var dy = (y - 8) / 8;
            return Color.Lerp(s.ground, s.groundDeep, Math.Clamp(0.35f * (dx * dx + dy * dy), 0, 1));
        });
        return c.ToSprite(Background(s.index), null, 1f);
    }
}
