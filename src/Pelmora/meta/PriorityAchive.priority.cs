namespace Pelmora.meta;

public abstract partial class PriorityAchive
{
    /// <summary>Cells are shown from the highest: waiting prizes, then the levels in progress, then the taken ones.</summary>
    public enum priority
    {
        fill = 0,
        curent = 1,
        empty = 2,
        prize = 3,
    }
}
