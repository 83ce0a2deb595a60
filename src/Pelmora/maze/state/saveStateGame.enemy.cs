using Pelmora.enemies;
using Pelmora.maze.level;

namespace Pelmora.maze.state;

public sealed partial class saveStateGame
{
    /// <summary>One enemy: its kind and where it stood.</summary>
    public sealed class enemy
    {
        public int enemyId;
        public point localPosAtMap = new();

        public enemy save(moveEnemy moveEnemy)
        {
            enemyId = moveEnemy.GetComponent<enemies.enemyId>()?.id ?? -1;
            localPosAtMap = point.of(moveEnemy.transform.localPosition);
            return this;
        }

        /// <summary>Makes the enemy of this kind on the level at its place; none for a kind the level cannot make.</summary>
        public moveEnemy? load(GameSceneController gameSceneController)
        {
            var made = gameSceneController.createEnemy(enemyId);
            if (made != null) made.transform.localPosition = localPosAtMap.vector();
            return made;
        }
    }
}
