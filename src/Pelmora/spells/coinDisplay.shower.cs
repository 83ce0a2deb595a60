using Pelmora.Engine.Scene;

namespace Pelmora.spells;

public sealed partial class coinDisplay
{
    /// <summary>Coins already credited and still on their way to a counter.</summary>
    private sealed class shower(Transform target, int left)
    {
        public readonly Transform target = target;
        public int left = left;

        /// <summary>Over when all have landed or the counter went (the coins are the record's already).</summary>
        public bool over => left <= 0 || target.gameObject.IsDestroyed || target.gameObject.IsDestroying;
    }
}
