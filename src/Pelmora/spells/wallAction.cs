using System.Collections;
using Pelmora.enemies;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;

namespace Pelmora.spells;

/// <summary>
/// The wall's trigger area: an enemy in it is sent back the way it came, and sent again 3 seconds later if it
/// is still there.
/// </summary>
public sealed class wallAction : Component, ITriggerEnter2D, ITriggerStay2D
{
    public const float FORGET_SEC = 3f;

    public readonly List<moveEnemy> enemyList = new();

    public void OnTriggerEnter2D(Collider2D other) => turnBack(other);

    public void OnTriggerStay2D(Collider2D other) => turnBack(other);

    private void turnBack(Collider2D other)
    {
        if (!spellTags.has(other, spellTags.ENEMY)) return;
        var mover = other.gameObject.GetComponentInParent<moveEnemy>();
        if (mover == null || enemyList.Contains(mover)) return;
        enemyList.Add(mover);
        mover.goToStepsBack();
        World.Log.Info("moveEnemy:" + mover.getList());
        StartRoutine(forget(mover));
    }

    private IEnumerator forget(moveEnemy mover)
    {
        yield return new WaitForSeconds(FORGET_SEC);
        enemyList.Remove(mover);
    }
}
