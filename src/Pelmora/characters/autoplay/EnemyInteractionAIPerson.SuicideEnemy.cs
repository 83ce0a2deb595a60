namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    /// <summary>How often a dragon that could catch came into the zone since the last fresh start.</summary>
    public sealed class SuicideEnemy
    {
        public const int _countTriggerOneItem = 5;

        public BaseMove enemy;
        public int count;

        public SuicideEnemy(BaseMove enemy) => this.enemy = enemy;

        public void Inc() => count++;

        /// <summary>Six times in: a spell is cast at it even while it walks.</summary>
        public bool NeedKill => count > _countTriggerOneItem - 1;
    }
}
