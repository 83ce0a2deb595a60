/*
 * Guards the chest art in two ways. One test measures the pixels of the sprites directly; the
 * other builds a scene from real chests, opens them at staggered frames and draws it once. Both
 * register the chest templates in a fresh headless world first, because the sprites and the chest
 * object are looked up there by name.
 */
using Pelmora.data;
using System.Numerics;
using Pelmora.chests;
using Pelmora.content.art.chests;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Tests.Pictures;

namespace Pelmora.Tests.chests;

/// <summary>
/// Every chest look open and closed, the prizes, and the opening burst at a few moments, drawn into one
/// picture. Set PELMORA_ART_DIR to a folder to get it as chests.png.
/// </summary>
public class ChestArtSheetTests
{
    private static readonly string[] Items =
    [
        ChestArt.CoinMap, ChestArt.CoinFlying, ChestArt.IcoWall, ChestArt.IcoProtection, ChestArt.IcoFrozzen,
        ChestArt.IcoFireball, ChestArt.IcoBomb, ChestArt.Snowflake, ChestArt.Sparkle, ChestArt.Glow,
    ];

    /// <summary>
    /// Seconds since opening, one chest for each; the largest decides how long the scene runs.
    /// </summary>
    private static readonly float[] BurstMoments = [0.05f, 0.15f, 0.3f, 0.5f, 0.8f, 1.5f];

    [Fact]
    public void EveryLook_HasOutlinedOpenAndClosedPictures_OfOneSize()
    {
        var world = new HeadlessHost().World;
        ChestTemplates.Register(world);
        foreach (var look in ChestArt.Looks)
        {
            var closed = world.Content.GetSprite(ChestArt.Closed(look))!;
            var open = world.Content.GetSprite(ChestArt.Open(look))!;
            // Equal sizes keep a chest from jumping or stretching when its picture is swapped on
            // opening.
            Assert.Equal((closed.width, closed.height), (open.width, open.height));
            Assert.NotEqual(closed.pixels, open.pixels);
            foreach (var s in new[] { closed, open })
            {
                Assert.True(ArtSheet.Share(s, (r, g, b, a) => a > 250) > 0.4, $"{s.name} is mostly empty");
                // Dark means red, green and blue adding up to less than 200: (60, 60, 60) gives
                // 180 and counts, (70, 70, 70) gives 210 and does not.
                Assert.True(ArtSheet.Share(s, (r, g, b, a) => a > 250 && r + g + b < 200) > 0.03, $"{s.name} lacks its dark outline");
            }
        }
        // The limit is looser here: pixels with the faintest cover count, and a tenth of the
        // picture is enough.
        foreach (var name in Items) Assert.True(ArtSheet.Share(world.Content.GetSprite(name)!, (_, _, _, a) => a > 0) > 0.1, name);
    }

    [Fact]
    public void Sheet_DrawsLooksPrizesAndBurst()
    {
        var host = new HeadlessHost();
        var world = host.World;
        ChestTemplates.Register(world);
        var root = world.CreateObject("sheet", rect: true);
        // With the pivot at zero, the positions below are measured from the corner of the sheet.
        root.rectTransform!.pivot = Vector2.Zero;
        // The three bands stack without a gap: 0 to 230, 230 to 380, and from 380 past the top of
        // the 700 high picture.
        ArtSheet.Band(world, root.transform, 380, 340, "#F2E3B8");
        ArtSheet.Band(world, root.transform, 230, 150, "#8FC8F0");
        ArtSheet.Band(world, root.transform, 0, 230, "#9BD77A");
        for (var i = 0; i < ChestArt.Looks.Length; i++)
        {
            // One column for each look, 200 apart, the closed picture above the open one.
            ArtSheet.Picture(world, root.transform, ChestArt.Closed(ChestArt.Looks[i]), new Vector2(90 + i * 200, 610));
            ArtSheet.Picture(world, root.transform, ChestArt.Open(ChestArt.Looks[i]), new Vector2(90 + i * 200, 460));
        }
        for (var i = 0; i < Items.Length; i++) ArtSheet.Picture(world, root.transform, Items[i], new Vector2(70 + i * 120, 305));
        var chests = BurstMoments.Select((_, i) => Chest(world, root.transform, ChestArt.Looks[i % 6], new Vector2(110 + i * 200, 110))).ToArray();
        var frames = (int)MathF.Ceiling(BurstMoments.Max() * 60);
        for (var f = 0; f <= frames; f++)
        {
            // Each chest opens as long before the last frame as its moment says. With 90 frames,
            // the 1.5 s chest opens on frame 0 and the 0.05 s chest on frame 87, so a single
            // drawing shows all the ages side by side.
            for (var i = 0; i < chests.Length; i++)
                if (f == frames - (int)MathF.Round(BurstMoments[i] * 60)) chests[i].changeViewToOpen();
            host.RunFrames(1);
        }
        // Even the chest opened 1.5 s ago must still have its light on, or the sheet would lack
        // the end of the burst.
        Assert.All(chests, c => Assert.True(c.light!.activeSelf));

        var big = ArtSheet.Draw(world, 1300, 700, 1.5f, "#FFFFFF", "chests.png");
        // The ground is white, so a byte below 100 proves that something was drawn on it.
        Assert.Contains(big.ToRgba(), b => b < 100);
    }

    private static chestBuilding Chest(World world, Transform parent, ChestLook look, Vector2 at)
    {
        var go = world.Content.Instantiate(ChestTemplates.CHEST, parent)!;
        go.transform.localPosition = at;
        var chest = go.GetComponent<chestBuilding>()!;
        chest.ini(new chestDictionary.chestView { open = ChestArt.Open(look), close = ChestArt.Closed(look) }, 0);
        return chest;
    }
}
