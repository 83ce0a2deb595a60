namespace Pelmora.maze;

/// <summary>
/// A part of a cell border that play can change (objects hidden, walkers listed). Borders are reused from map
/// to map instead of copied anew, so such a part puts itself back as the template made it when that happens.
/// </summary>
public interface IPooledBorder
{
    void onReuse();
}
