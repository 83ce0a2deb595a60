/*
 * Checks how the level's character object makes, resets and gives up the body that stands in the
 * maze. Each test builds its own level on the six-chest map, where the character already has a
 * body and a look, then calls one method again and compares object references or positions with
 * those taken before.
 */
using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.population;

public class characterPlacerTests
{
    [Fact]
    public void TheCharacterIsMadeOnce_AndADestroyedBodyIsReplacedWithItsLook()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var character = game.Level.character;
        var body = character.personRigidBody!;
        var look = character.person!;

        character.loadPersonView();
        Assert.Same(body, character.personRigidBody);

        // Destroying the body alone must take the look with it, so the next load builds both anew
        // instead of keeping an orphan.
        body.Destroy();
        character.loadPersonView();
        Assert.NotSame(body, character.personRigidBody);
        Assert.True(look.IsDestroying || look.IsDestroyed);
        Assert.Same(game.Level.itemContent, character.personRigidBody!.transform.parent);
    }

    [Fact]
    public void BackAtTheStart_TheCharacterStandsStillFacingRight()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var character = game.Level.character;
        var move = character.getPersonMove()!;
        var start = character.personRigidBody!.transform.position;
        // Direction and position are both moved off their starting values first; otherwise a load
        // that did nothing would pass.
        move.direction = personMoveController.directionState.left;
        character.personRigidBody.transform.position += new System.Numerics.Vector2(200, 0);

        character.loadPerson();
        Assert.Equal(start, character.personRigidBody.transform.position);
        Assert.Equal(personMoveController.directionState.right, move.direction);
    }

    [Fact]
    public void ADeadBody_IsForgotten_ButOnlyWhileItIsTheLevels()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var character = game.Level.character;
        var body = character.personRigidBody!;

        // A foreign object leaves the level's references alone; only its own body clears them.
        character.forgetDead(game.World.CreateObject("another body"));
        Assert.Same(body, game.Level.getpersonRigidBody());

        character.forgetDead(body);
        Assert.Null(game.Level.getpersonRigidBody());
        Assert.Null(game.Level.getPerson());
        Assert.True(body.IsDestroying || body.IsDestroyed);
    }
}
