using Pelmora.content.art;
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.art;

public class SilhouetteTests
{
    private static readonly Color Ground = Color.FromHex("#FCEBC0");

    /// <summary>
    /// A ring drawn in ink holds a ground-coloured inside; a patch of ground colour with no rim is not seen at all.
    /// So two pictures differ in outline by their shapes, not by the shades inside them.
    /// </summary>
    [Fact]
    public void Outline_HoldsWhatItsRimEncloses_AndLeavesOutWhatMeltsIntoTheGround()
    {
        var p = new Painter(64, 64);
        p.FillOutlined(Sdf.Circle(20, 32, 14), Ground, 3);
        p.Fill(Sdf.RoundRect(40, 20, 20, 24, 2), Ground);
        var outline = Silhouette.Of(ShownPicture.Over(p.ToSprite("fixture"), Ground, 1), Ground, ColourVision.Greyscale);

        Assert.InRange(outline.area, MathF.PI * 14 * 14 * 0.9f, MathF.PI * 14 * 14 * 1.1f);
        Assert.True(outline[20, 32]);
        Assert.False(outline[50, 32]);
    }

    [Fact]
    public void Outlines_DifferByThePixelsOnlyOneHolds()
    {
        Silhouette Disc(float x)
        {
            var p = new Painter(64, 32);
            p.FillOutlined(Sdf.Circle(x, 16, 10), Color.FromHex("#62BEFF"), 3);
            return Silhouette.Of(ShownPicture.Over(p.ToSprite("disc"), Ground, 0.5f), Ground, ColourVision.Normal);
        }

        Assert.Equal(0, Disc(20).Differing(Disc(20)));
        Silhouette left = Disc(16), right = Disc(48), near = Disc(20);
        Assert.Equal(left.area + right.area, left.Differing(right));
        Assert.InRange(left.Differing(near), 1, left.area + near.area - 1);
    }
}
