using System.Numerics;

namespace Pelmora.chests;

/// <summary>
/// The look of a sprung freezing trap: the bonus marker leaving the chest and the ice on the character.
/// The bonus row answers it once it exists; until then the trap shows a snowflake and runs the freeze itself.
/// </summary>
public interface IFreezeTrapView
{
    /// <summary>The trap at this world point has just started (or lengthened) the frozzen bonus.</summary>
    void showFreezeTrap(Vector2 chestPosition);

    /// <summary>True when the view freezes the character and counts the bonus down itself.</summary>
    bool runsFreeze { get; }
}
