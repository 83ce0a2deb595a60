using System.Numerics;

namespace Pelmora.Desktop.Rendering;

/// <summary>The virtual screen scaled into a window of any size, keeping its aspect, with bars on two sides.</summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / (float)VirtualScreen.Width, windowHeight / (float)VirtualScreen.Height);
        if (!(scale > 0)) scale = 1e-3f; // a minimised window reports 0 x 0
        return new Letterbox(scale,
            (windowWidth - VirtualScreen.Width * scale) / 2f,
            (windowHeight - VirtualScreen.Height * scale) / 2f);
    }

    public float Width => VirtualScreen.Width * Scale;

    public float Height => VirtualScreen.Height * Scale;

    /// <summary>A window pixel (y down) as virtual units (y up).</summary>
    public Vector2 ToVirtual(Vector2 window) =>
        new((window.X - OffsetX) / Scale, VirtualScreen.Height - (window.Y - OffsetY) / Scale);
}
