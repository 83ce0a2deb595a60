using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>The green dragon: back one map, without this map's steps. No sound and no report of its own.</summary>
public sealed class EnemyGoBack : catchEnemyPerson
{
    /// <summary>Its own mover; found on the enemy when not set.</summary>
    public moveEnemy? _moveEnemy;

    public override Types Type => Types.goToBack;

    protected override void catchPerson(GameObject personObj)
    {
        var progress = saves();
        // The map counter counts maps reached; below the first there is nothing.
        if (progress != null) progress.setIndexMap(Math.Max(progress.getIndexMap() - 1, 0));
        level()?.getStepPanel()?.dropValueForThisLvl();
        (_moveEnemy ??= mover())?.setMoveType(moveEnemy.moveType.random);
        raiseCatch(Types.goToBack);
    }
}
