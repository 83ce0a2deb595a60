using Pelmora.Engine.Scene;

namespace Pelmora.maze;

/// <summary>Where a clothing part goes among the parts of a character's body (set in the part's template).</summary>
public sealed class partOrder : Component
{
    public int orderIndex;

    public int getOrderIndex() => orderIndex;
}
