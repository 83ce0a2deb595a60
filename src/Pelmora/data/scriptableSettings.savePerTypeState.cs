namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>The stored lock and choice flags of the characters.</summary>
    public sealed class savePerTypeState
    {
        public int choiseIndex;
        public int[] unlockIndex = [];
    }
}
