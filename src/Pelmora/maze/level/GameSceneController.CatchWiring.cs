using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
    private Action<catchEnemyPerson.Types>? _catchListener;
    private bool _personDying;

    protected override void OnEnable()
    {
        _catchListener ??= onCatch;
        catchEnemyPerson.OnCatchEnemy += _catchListener;
        OnReloadMap += endDeath;
    }

    protected override void OnDisable()
    {
        catchEnemyPerson.OnCatchEnemy -= _catchListener;
        OnReloadMap -= endDeath;
    }

    // Only the running level answers, and none under a dying character.
    private void onCatch(catchEnemyPerson.Types type)
    {
        if (instance() != this || isPersonDying()) return;
        OnCatchEnemyPerson((int)type);
    }

    /// <summary>
    /// The character's death has begun: the run ends with the results window, so nothing may rebuild the map
    /// (the death's puff, which opens that window, is one of the map's objects).
    /// </summary>
    public bool isPersonDying() =>
        _personDying || (personRigidBody is { IsDestroyed: false } body && body.GetComponent<personDie>()?.isTriggered == true);

    /// <summary>Told by the killing catch before the death starts.</summary>
    public void personDeathBegun(personDie die)
    {
        _personDying = true;
        die.onShowdieWindow += () => forgetDeadPerson(die.gameObject);
    }

    // By the results window the body is gone (or going): the next run must make a new one, not reuse it.
    private void forgetDeadPerson(GameObject body)
    {
        if (personRigidBody != body) return;
        if (!body.IsDestroyed && !body.IsDestroying) body.Destroy();
        if (person != null && !person.IsDestroyed && !person.IsDestroying) person.Destroy();
        personRigidBody = null;
        person = null;
    }

    // A new run on this level (the results window's play-again) rebuilds the map.
    private void endDeath() => _personDying = false;
}
