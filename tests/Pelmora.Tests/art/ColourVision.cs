using Pelmora.Engine.Rendering;

namespace Pelmora.Tests.art;

/// <summary>
/// How colours look to an eye that lacks one kind of cone, after Machado, Oliveira and Fernandes (2009) at full
/// severity, or to an eye that sees no colour at all. The matrices work on linear light.
/// </summary>
public sealed class ColourVision
{
    private readonly float[] _m;

    private ColourVision(string name, float[] matrix)
    {
        this.name = name;
        _m = matrix;
    }

    public string name { get; }

    public static readonly ColourVision Normal = new("normal", [1, 0, 0, 0, 1, 0, 0, 0, 1]);

    public static readonly ColourVision Protanopia = new("protanopia",
        [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f]);

    public static readonly ColourVision Deuteranopia = new("deuteranopia",
        [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f]);

    public static readonly ColourVision Tritanopia = new("tritanopia",
        [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f]);

    /// <summary>Plain luminance (Rec. 709), the same in all three channels.</summary>
    public static readonly ColourVision Greyscale = new("greyscale",
        [0.2126f, 0.7152f, 0.0722f, 0.2126f, 0.7152f, 0.0722f, 0.2126f, 0.7152f, 0.0722f]);

    /// <summary>The three common colour-vision deficiencies and no colour at all.</summary>
    public static IReadOnlyList<ColourVision> Deficient { get; } = [Protanopia, Deuteranopia, Tritanopia, Greyscale];

    /// <summary>An sRGB colour (0..1 a channel) as this eye sees it, in sRGB again.</summary>
    public (float r, float g, float b) See(float r, float g, float b)
    {
        float lr = Linear(r), lg = Linear(g), lb = Linear(b);
        return (Gamma(_m[0] * lr + _m[1] * lg + _m[2] * lb),
            Gamma(_m[3] * lr + _m[4] * lg + _m[5] * lb),
            Gamma(_m[6] * lr + _m[7] * lg + _m[8] * lb));
    }

    public Color See(Color c)
    {
        var (r, g, b) = See(c.r, c.g, c.b);
        return new Color(r, g, b, c.a);
    }

    public override string ToString() => name;

    /// <summary>The CIE 1976 colour difference of two sRGB colours: about 2 is just seen, above 10 plainly.</summary>
    public static float DeltaE((float r, float g, float b) a, (float r, float g, float b) b)
    {
        var (l1, a1, b1) = Lab(a);
        var (l2, a2, b2) = Lab(b);
        return MathF.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
    }

    private static (float l, float a, float b) Lab((float r, float g, float b) c)
    {
        float r = Linear(c.r), g = Linear(c.g), b = Linear(c.b);
        // D65 white.
        float x = (0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f;
        float y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        float z = (0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f;
        float fx = F(x), fy = F(y), fz = F(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));

        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
    }

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static float Gamma(float v)
    {
        v = Math.Clamp(v, 0, 1);
        return v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1 / 2.4f) - 0.055f;
    }
}
