/*
 * Checks the tile pictures against the shipped settings. One test paints the straight road in each
 * style and compares the brightness of three points in its middle column; the other asks a world
 * with the map's content registered whether it has the sprites and border templates that the
 * catalogue names.
 */
using Pelmora.content.art.tiles;
using Pelmora.data;
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.maze.view;

public class TileArtTests
{
    private static readonly scriptableSettings Shipped =
        scriptableSettings.FromJson(File.ReadAllText(MazeFixtures.assetPath("settings.json")), "settings.json");

    /// <summary>What the player sees of a pixel: the sprite under its style's tint.</summary>
    private static float Luma(Sprite s, int x, int y, Color tint)
    {
        var i = (y * s.width + x) * 4;
        return (0.3f * s.pixels[i] * tint.r + 0.59f * s.pixels[i + 1] * tint.g + 0.11f * s.pixels[i + 2] * tint.b) / 255f;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RoadsStandOutFromTheirWalls_InEveryStyle(int style)
    {
        var tint = Shipped.getGameBgs(style).color;
        // The straight road runs left to right, so going up its middle column leads from road to
        // outline to wall.
        var straight = TileArt.Paint(TileShape.Of("straight")!, TileStyle.Of(style)).ToSprite("straight", tint);
        var mid = straight.width / 2;

        var road = Luma(straight, mid, mid, tint);
        // A twelfth of the height from the top is well inside the upper wall.
        var wall = Luma(straight, mid, straight.height / 12, tint);
        // Four pixels beyond the road's upper edge, counting two sprite pixels to each unit of
        // ROAD_HALF.
        var edge = Luma(straight, mid, (int)(straight.height / 2 - TileGeometry.ROAD_HALF * 2 - 4), tint);

        Assert.True(road - wall > 0.2f, $"road {road:F2} against wall {wall:F2}");
        Assert.True(edge < 0.2f, $"the wall's outline is {edge:F2}, not dark");
    }

    [Fact]
    public void EveryGroupOfTheCatalogue_HasAPictureInEveryStyle()
    {
        var f = new MapViewFixture();
        foreach (var group in Shipped.tileDictionary)
            foreach (var image in group.images)
                Assert.True(f.World.Content.HasSprite(image), image);
        Assert.All(Shipped.tileDictionary, g => Assert.True(f.World.Content.HasTemplate(g.borderTemplate), g.borderTemplate));
    }
}
