namespace Pelmora.Engine.Rendering;

/// <summary>How an image is cut when its fill amount is below 1.</summary>
public enum FillMethod
{
    None = 0,
    /// <summary>From the left edge.</summary>
    Horizontal = 1,
    /// <summary>From the bottom edge.</summary>
    Vertical = 2,
    /// <summary>A clockwise sweep from the top.</summary>
    Radial360 = 3,
}
