using Pelmora.characters;
using Pelmora.characters.autoplay;
using Pelmora.enemies;

namespace Pelmora.maze.level;

/// <summary>
/// What a catch does to the level: an exile goes to a new (dungeon) map, a send-back returns to the previous map.
/// Nothing is rebuilt once the character's death has begun: the death's puff, which opens the results window,
/// is one of the map's objects.
/// </summary>
public sealed class levelCatch
{
    private readonly GameSceneController _level;
    private Action<catchEnemyPerson.Types>? _listener;
    private bool _personDying;

    public levelCatch(GameSceneController level) => _level = level;

    public void listen()
    {
        _listener ??= onCatch;
        catchEnemyPerson.OnCatchEnemy += _listener;
        _level.OnReloadMap += endDeath;
    }

    public void stopListening()
    {
        catchEnemyPerson.OnCatchEnemy -= _listener;
        _level.OnReloadMap -= endDeath;
    }

    /// <summary>After a catch of that kind; sending to the start needs nothing of the level.</summary>
    public void OnCatchEnemyPerson(int typeEnemy)
    {
        // A kill ends the run: rebuilding now would take the death (and the results it opens) off the map.
        if (isPersonDying()) return;
        // Sent away or back, autoplay wants one more chest opened.
        if (typeEnemy is GameSceneController.CATCH_EXILE or GameSceneController.CATCH_GO_TO_BACK)
            _level.character.personRigidBody?.GetComponent<ChestInteractionAIPerson>()?.AddNeed();
        if (typeEnemy == GameSceneController.CATCH_EXILE) _level.loader.LoadMap(LastLvlInfo.WhatLoad.random);
        else if (typeEnemy == GameSceneController.CATCH_GO_TO_BACK)
        {
            _level._stepPanel?.dropValueForThisLvl();
            _level.loader.LoadMap(LastLvlInfo.WhatLoad.previewExist);
        }
    }

    public bool isPersonDying() =>
        _personDying || (_level.character.personRigidBody is { IsDestroyed: false } body && body.GetComponent<personDie>()?.isTriggered == true);

    /// <summary>Told by the killing catch before the death starts.</summary>
    public void personDeathBegun(personDie die)
    {
        _personDying = true;
        die.onShowdieWindow += () => _level.character.forgetDead(die.gameObject);
    }

    // Only the running level answers, and none under a dying character.
    private void onCatch(catchEnemyPerson.Types type)
    {
        if (GameSceneController.instance() != _level || isPersonDying()) return;
        OnCatchEnemyPerson((int)type);
    }

    // A new run on this level (the results window's play-again) rebuilds the map.
    private void endDeath() => _personDying = false;
}
