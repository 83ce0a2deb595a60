using Pelmora.Engine.Scene;

namespace Pelmora.Engine.UI;

/// <summary>A drawing layer: roots and overriding canvases are drawn in ascending sort order, ties in scene order.</summary>
public sealed class Canvas : Component
{
    private int _sortingOrder;
    private bool _overrideSorting;

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            Resorted();
        }
    }

    /// <summary>For a nested canvas: whether it leaves its parent's order and takes its own.</summary>
    public bool overrideSorting
    {
        get => _overrideSorting;
        set
        {
            _overrideSorting = value;
            Resorted();
        }
    }

    // A canvas not yet on an object changes no order: adding it will.
    private void Resorted() => gameObject?.World.Objects.DrawOrderChanged();
}
