using Pelmora.chests;
namespace Pelmora.data;

public sealed partial class ItemsInChest
{
    public sealed partial class chance
    {
        /// <summary>
        /// 1 when either bound is 0, else a uniform count from <see cref="min"/> to <see cref="max"/> − 1.
        /// A range with nothing in it (max not above min) gives <see cref="min"/> rather than failing.
        /// </summary>
        public int GetCount(Random random)
        {
            if (min == 0 || max == 0) return 1;
            return max > min ? random.Next(min, max) : min;
        }
    }
}
