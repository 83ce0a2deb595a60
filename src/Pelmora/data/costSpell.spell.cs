using Pelmora.spells;
using Pelmora.data;

namespace Pelmora.data;

public sealed partial class costSpell
{
    /// <summary>One offer: <see cref="count"/> spells of a kind for <see cref="cost"/> coins.</summary>
    public sealed class spell
    {
        public person.spell type;
        public int count;
        public int cost;
    }
}
