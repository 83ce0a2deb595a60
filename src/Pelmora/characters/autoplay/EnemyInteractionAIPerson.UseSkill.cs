using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    /// <summary>A spell autoplay cast that is still about: where from and which way.</summary>
    public sealed class UseSkill
    {
        public person.spell spell;
        public bool once;
        public GameObject? spellObj;
        public int index;
        public maze.MapGraph.Direction direction;

        public bool alive => spellObj != null && !spellObj.IsDestroyed && !spellObj.IsDestroying;
    }
}
