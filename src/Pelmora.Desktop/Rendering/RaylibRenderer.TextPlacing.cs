using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.Desktop.Rendering;

public sealed partial class RaylibRenderer
{
    private const int MaxCachedLayouts = 1024;

    // Texts rarely change from frame to frame; wrapping them again each frame would measure every word.
    private readonly Dictionary<(string text, float size, float width), List<string>> _layouts = new();

    private List<string> Layout(string text, float size, float width)
    {
        var key = (text, size, width);
        if (_layouts.TryGetValue(key, out var lines)) return lines;
        if (_layouts.Count >= MaxCachedLayouts) _layouts.Clear();
        lines = TextLayout.Lines(text, width, line => _font.LineWidth(line, size));
        _layouts[key] = lines;
        return lines;
    }

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    private static int VerticalPart(TextAlign align) => (int)align / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int HorizontalPart(TextAlign align) => (int)align % 3;

    private static readonly Matrix3x2 TextSpaceToLocal = new(1, 0, 0, -1, 0, 0);

    /// <summary>An affine 2D map as rlgl's column-major 4 x 4.</summary>
    private static void ToRlgl(in Matrix3x2 a, Span<float> m)
    {
        m.Clear();
        m[0] = a.M11; m[1] = a.M12;
        m[4] = a.M21; m[5] = a.M22;
        m[10] = 1f;
        m[12] = a.M31; m[13] = a.M32; m[15] = 1f;
    }
}
