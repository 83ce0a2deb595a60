using Pelmora.content.art.enemies;
using Pelmora.content.art.tiles;
using Pelmora.enemies;
using Pelmora.enemies.templates;
using Pelmora.Engine.Hosting;
using Pelmora.Tests.art;

namespace Pelmora.Tests.enemies;

/// <summary>
/// The four catching dragons are told apart by their outline alone: for eyes that confuse red and green or blue
/// and yellow, and for an eye with no colour at all, on every road, at the size a walker is shown in a level.
/// </summary>
public class DragonOutlineTests
{
    /// <summary>The share of the smaller body that two kinds must differ by to be told apart at a glance.</summary>
    private const float CLEAR = 0.12f;

    [Theory]
    [InlineData(DragonArt.FRONT)]
    [InlineData(DragonArt.BACK)]
    [InlineData(DragonArt.SIDE)]
    public void EveryTwoKinds_DifferInOutline_ForEveryEye_OnEveryRoad(string pose)
    {
        var world = new HeadlessHost().World;
        EnemyTemplates.Register(world);
        float shown = ShownPixelsPerPicturePixel(world);
        var kinds = Enum.GetValues<DragonColor>();
        var worst = (share: float.MaxValue, what: "");
        foreach (var style in TileStyle.All)
        {
            var pictures = kinds.Select(k => ShownPicture.Over(world.Content.GetSprite(DragonArt.Body(k, pose))!, style.road, shown)).ToArray();
            foreach (var eye in ColourVision.Deficient)
            {
                var outlines = pictures.Select(p => Silhouette.Of(p, style.road, eye)).ToArray();
                for (var a = 0; a < kinds.Length; a++)
                    for (var b = a + 1; b < kinds.Length; b++)
                    {
                        float share = outlines[a].Differing(outlines[b]) / (float)Math.Min(outlines[a].area, outlines[b].area);
                        if (share < worst.share) worst = (share, $"{kinds[a]} and {kinds[b]} for {eye} on road {style.index}");
                    }
            }
        }
        Assert.True(worst.share >= CLEAR, $"{pose}: {worst.what} differ by {worst.share:P0} of the body, less than {CLEAR:P0}");
    }

    /// <summary>A walker in a full-HD window: its view's scale times the picture's half size.</summary>
    private static float ShownPixelsPerPicturePixel(World world)
    {
        var walker = world.Content.Instantiate(EnemyTemplates.Kinds[0].name)!;
        var view = walker.GetComponent<View>()!.GetView!.transform;
        return view.localScale.X * world.Content.GetSprite(DragonArt.Body(DragonColor.blue, DragonArt.FRONT))!.unitsPerPixel;
    }
}
