using Pelmora.data;
using System.Numerics;
using Pelmora.characters;
using Pelmora.shell;

namespace Pelmora.maze.level;

public sealed partial class GameSceneController
{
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
        var body = World.Content.Instantiate(avatarTemplate);
        if (body == null) return;
        addOrderRegistration(body);
        var visual = types[chosen].getObj(World);
        var move = body.GetComponent<personMoveController>();
        if (move != null) move.widthMapCell = getWidthCellTemplate();
        move?.Ini(visual, _stick);
        body.transform.SetParent(itemContent, worldPositionStays: false);
        personRigidBody = body;
        person = visual;
        sizeMapController?.setPerson(body.transform);
    }

    /// <summary>The character at the start of the map, standing, facing right.</summary>
    public void loadPerson()
    {
        loadPersonView();
        if (personRigidBody == null) return;
        fillItem.setPersonAtStart(personRigidBody);
        var move = personRigidBody.GetComponent<personMoveController>();
        var s = personMoveController.DEFAULT_SCALE;
        personRigidBody.transform.localScale = new Vector2(s, s);
        if (move == null) return;
        move.setVelocity(Vector2.Zero);
        move.breakMouseDown();
        move.direction = personMoveController.directionState.right;
        move.ResetStepOrigin();
    }
}
