using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>A drawing layer: roots and overriding canvases are drawn in ascending sort order, ties in scene order.</summary>
public sealed class Canvas : Component
{
    public int sortingOrder { get; set; }

    /// <summary>For a nested canvas: whether it leaves its parent's order and takes its own.</summary>
    public bool overrideSorting { get; set; }
}
