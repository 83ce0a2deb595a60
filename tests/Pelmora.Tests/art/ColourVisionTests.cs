/*
 * Checks the ColourVision matrices by comparing what each eye sees with DeltaE: white and black
 * must stay put, and a chosen pair of colours must merge for one dichromat while staying apart for
 * the other eyes tested.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.art;

public class ColourVisionTests
{
    /// <summary>
    /// Each name has to match one entry in ColourVision.Deficient, since Eye uses Single and throws
    /// otherwise.
    /// </summary>
    public static TheoryData<string> Eyes() => ["protanopia", "deuteranopia", "tritanopia", "greyscale"];

    [Theory]
    [MemberData(nameof(Eyes))]
    public void EveryEye_KeepsWhiteWhiteAndBlackBlack(string name)
    {
        var eye = Eye(name);
        // White survives because each matrix row sums to about 1, as in 0.152286 + 1.052583 -
        // 0.204868 for protanopia's red.
        Assert.True(ColourVision.DeltaE(eye.See(1, 1, 1), (1, 1, 1)) < 0.5f);
        Assert.True(ColourVision.DeltaE(eye.See(0, 0, 0), (0, 0, 0)) < 0.5f);
    }

    /// <summary>Pairs that only one kind of eye mixes up: that eye sees them alike, every other eye plainly apart.</summary>
    [Theory]
    [InlineData("protanopia", "#3FA43C", "#FF8A2E")]
    [InlineData("deuteranopia", "#D13B3F", "#3FA43C")]
    [InlineData("tritanopia", "#FF7FA8", "#FF8A2E")]
    public void EachDichromat_MixesUpItsOwnPair_AndNoOtherEyeDoes(string name, string a, string b)
    {
        Color x = Color.FromHex(a), y = Color.FromHex(b);
        foreach (var eye in new[] { ColourVision.Normal, ColourVision.Protanopia, ColourVision.Deuteranopia, ColourVision.Tritanopia })
        {
            var d = ColourVision.DeltaE(eye.See(x.r, x.g, x.b), eye.See(y.r, y.g, y.b));
            // The eye named needs a difference below 12 and the others one above 25, so a
            // borderline pair fails either way.
            if (eye.name == name) Assert.True(d < Silhouette.PLAIN, $"{eye} sees {a} and {b} {d:F1} apart");
            else Assert.True(d > 25, $"{eye} sees {a} and {b} only {d:F1} apart");
        }
    }

    private static ColourVision Eye(string name) => ColourVision.Deficient.Single(e => e.name == name);
}
