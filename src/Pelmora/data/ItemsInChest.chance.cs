using Pelmora.chests;
using Pelmora.data;

namespace Pelmora.data;

public sealed partial class ItemsInChest
{
    /// <summary>One kind's weight on a normal and on a dungeon map, and its count range (0 means always 1).</summary>
    public sealed partial class chance
    {
        public scriptableSettings.thing _thingth;
        public float _chance;
        public float _chanceInPortal;
        public int min;
        public int max;
    }
}
