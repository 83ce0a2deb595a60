using System.Numerics;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.enemies;
using Pelmora.maze.bridges;
using Pelmora.maze.level;

namespace Pelmora.maze.population;

/// <summary>The character of the level: its moving body with the chosen character's look, stood at the map's start.</summary>
public sealed class characterPlacer
{
    private readonly GameSceneController _level;

    /// <summary>The character's visual object and its moving body.</summary>
    public GameObject? person;
    public GameObject? personRigidBody;

    public characterPlacer(GameSceneController level) => _level = level;

    /// <summary>The character's mover on its body, when there is a body.</summary>
    public personMoveController? getPersonMove() => personRigidBody?.GetComponent<personMoveController>();

    /// <summary>Makes the character (its body and the chosen character's look) when it is not there yet.</summary>
    public void loadPersonView()
    {
        // A body destroyed with its death (or its map) counts as missing: a new run needs a new character.
        if (person != null && personRigidBody != null && !person.IsDestroying && !personRigidBody.IsDestroying) return;
        var game = IGameData.instance;
        if (game == null) return;
        var types = game.getSettings().getPersonType();
        var chosen = game.getSaves().person.getChosePersonType();
        if (chosen < 0 || chosen >= types.Length) return;
        // Half a character left from an earlier try is not kept beside a new one.
        if (personRigidBody != null) personRigidBody.Destroy();
        if (person != null) person.Destroy();
        var world = _level.World;
        var body = world.Content.Instantiate(_level.avatarTemplate);
        if (body == null) return;
        if (body.GetComponent<registrateOrderObject>() == null) body.AddComponent<registrateOrderObject>();
        var visual = types[chosen].getObj(world);
        var move = body.GetComponent<personMoveController>();
        if (move != null) move.widthMapCell = mapArea.CELL;
        move?.Ini(visual, _level._stick);
        body.transform.SetParent(_level.itemContent, worldPositionStays: false);
        personRigidBody = body;
        person = visual;
        _level.sizeMapController?.setPerson(body.transform);
        helper(body);
    }

    /// <summary>The helper of the settings: autoplay faces the dragons the character sees and casts spells at them.</summary>
    private void helper(GameObject body)
    {
        if (body.GetComponent<MoveAIPerson>() is not { } ai) return;
        ai._ignoreAI = false;
        ai.StatePerson = levelSettings.helper(_level.World.Store) ? MoveAIPerson.State.move : MoveAIPerson.State.notWork;
    }

    /// <summary>The character at the start of the map, standing, facing right.</summary>
    public void loadPerson()
    {
        loadPersonView();
        if (personRigidBody == null) return;
        _level.fillItem.setPersonAtStart(personRigidBody);
        var move = personRigidBody.GetComponent<personMoveController>();
        var s = personMoveController.DEFAULT_SCALE;
        personRigidBody.transform.localScale = new Vector2(s, s);
        backOnTheRoad();
        if (move == null) return;
        move.setVelocity(Vector2.Zero);
        move.breakMouseDown();
        move.direction = personMoveController.directionState.right;
        move.ResetStepOrigin();
    }

    /// <summary>A new map starts on the usual road, the character at its own size whatever crossing it was in.</summary>
    public void backOnTheRoad()
    {
        if (personRigidBody == null) return;
        personRigidBody.GetComponent<RoadLayer>()?.setRoad(false);
        personRigidBody.GetComponent<scaleObject>()?.SetDefaultScale();
    }

    /// <summary>
    /// By the results window the body is gone (or going): the next run must make a new one, not reuse it.
    /// A body that is no longer the level's is left alone.
    /// </summary>
    public void forgetDead(GameObject body)
    {
        if (personRigidBody != body) return;
        if (!body.IsDestroyed && !body.IsDestroying) body.Destroy();
        if (person != null && !person.IsDestroyed && !person.IsDestroying) person.Destroy();
        personRigidBody = null;
        person = null;
    }
}
