using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.maze.level;
using Pelmora.shell;

namespace Pelmora.enemies;

public abstract partial class catchEnemyPerson
{
    /// <summary>
    /// No catch while the character is protected or this enemy is frozen; and none once the character's
    /// death has begun, so nothing moves, exiles or rebuilds a run that is ending.
    /// </summary>
    public bool canEnemyTriggered(GameObject? personObj)
    {
        if (saves()?.getPerson().isActiveBonus(person.spell.protection) == true) return false;
        _iceBlast ??= gameObject.GetComponentInParent<iceBlastAction>();
        if (_iceBlast != null && _iceBlast.isFreezed()) return false;
        if (personObj?.GetComponent<personDie>()?.isTriggered == true) return false;
        return level()?.isPersonDying() != true;
    }

    /// <summary>The level of this enemy's world, when one runs.</summary>
    protected GameSceneController? level() =>
        GameSceneController.instance() is { } l && l.World == World && !l.gameObject.IsDestroying ? l : null;

    protected saveProgress? saves() =>
        IGameData.instance is { } game && game.World == World ? game.getSaves() : null;

    /// <summary>The enemy's own mover, on the enemy above the catch area.</summary>
    protected moveEnemy? mover() => gameObject.GetComponentInParent<moveEnemy>();
}
