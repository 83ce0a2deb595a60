namespace Pelmora.maze;

/// <summary>The cell and side a walker is at, and the ones before; −1 when not set.</summary>
public sealed class LastAnchorPosition
{
    public int lastIndex = -1;
    public int lastSide = -1;
    public int currentIndex = -1;
    public int currentSide = -1;

    public int Index => currentIndex;

    public int Side => currentSide;

    public void Add(int index, int side)
    {
        lastIndex = currentIndex;
        lastSide = currentSide;
        currentIndex = index;
        currentSide = side;
    }

    /// <summary>Forgets everything (the walker died or was carried away).</summary>
    public void Remove()
    {
        lastIndex = lastSide = currentIndex = currentSide = -1;
    }

    /// <summary>
    /// Leaving a cell: areas of neighbouring cells overlap, so the walker may already be in the next one;
    /// leaving the current cell falls back to the previous, leaving the previous forgets it.
    /// </summary>
    public void Remove(int index)
    {
        if (index == currentIndex)
        {
            currentIndex = lastIndex;
            currentSide = lastSide;
        }
        else if (index == lastIndex)
        {
            lastIndex = -1;
            lastSide = -1;
        }
    }
}
