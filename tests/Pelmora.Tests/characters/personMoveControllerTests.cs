/*
 * Drives the character's mover through simulated keys and checks velocity, facing, freezing and
 * the list of keys that says who is steering. PlayerFixture supplies the body, the input and the
 * frames; Hold presses a key and runs frames, and the key stays down until it is let go. The tests
 * share the rule that the mover writes the velocity only while nothing locks it out.
 */
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Input;
using static Pelmora.characters.personMoveController;

namespace Pelmora.Tests.characters;

public class personMoveControllerTests
{
    private readonly PlayerFixture _f = new();

    private personMoveController Mover => _f.Mover;

    [Fact]
    public void TheStick_BecomesTheVelocity_AndTheFacing_AndMarksThePlayerAsSteering()
    {
        var start = _f.Position;
        _f.Hold(10, Key.Left);

        Assert.Equal(new Vector2(-Mover.Speed, 0), _f.Rigidbody.velocity);
        // Ten frames last about 0.17 s, so a distance of 0.05 s at full speed is a loose lower
        // bound that leaves room for the first frames.
        Assert.True(_f.Position.X < start.X - 0.1f * Mover.Speed * 0.5f);
        Assert.Equal(directionState.left, Mover.direction);
        Assert.Equal(StateMove.move, Mover.StateMovePerson);
        // The mover's own key is in the list only while the stick is held; the release below must
        // empty the list again.
        Assert.True(Mover.OtherControll!.IsControll(CONTROLL_KEY));

        _f.LetGo(Key.Left);
        Assert.Equal(Vector2.Zero, _f.Rigidbody.velocity);
        Assert.Equal(StateMove.stop, Mover.StateMovePerson);
        Assert.True(Mover.OtherControll.IsEmpty);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Freezing_StopsAtOnceInBothDirections_AndHoldsTheCharacterUntilReleased(bool thenRelease)
    {
        _f.Hold(5, Key.Right);
        Mover.freezMove(true);
        Assert.Equal(Vector2.Zero, _f.Rigidbody.velocity);

        var frozenAt = _f.Position;
        _f.Frames(10);
        Assert.Equal(frozenAt, _f.Position);

        // The push comes in during the freeze. Releasing must clear it too, or the character would
        // slide off at 50 without any steering.
        _f.Rigidbody.velocity = new Vector2(50, 0); // someone else's push
        Mover.freezMove(false);
        Assert.Equal(Vector2.Zero, _f.Rigidbody.velocity);
        if (!thenRelease) return;
        // Right was never let go, so the character walks on by itself once it is released.
        _f.Frames(5);
        Assert.True(_f.Position.X > frozenAt.X);
    }

    [Fact]
    public void ABridge_LocksTheStickOut_WhileAutoplayDoesNot()
    {
        // "AI" in the list leaves the stick working, while "Bridge" further down shuts it out.
        Mover.OtherControll!.Add("AI");
        _f.Hold(3, Key.Up);
        Assert.Equal(new Vector2(0, Mover.Speed), _f.Rigidbody.velocity);

        Mover.OtherControll.Add("Bridge");
        _f.Rigidbody.velocity = new Vector2(77, 0); // the bridge's push
        _f.Input.ReleaseKey(Key.Up);
        _f.Hold(3, Key.Down);
        // Down is held, yet the facing is still the one from Up and the push of 77 is untouched: a
        // locked-out mover writes neither.
        Assert.Equal(directionState.top, Mover.direction);
        Assert.Equal(new Vector2(77, 0), _f.Rigidbody.velocity);
    }

    /// <summary>
    /// The larger absolute part picks the axis and its sign picks the side: (0.3, -0.6) compares
    /// 0.3 with 0.6 and turns to botton. The mover starts facing right, which is why the last case
    /// expects right.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, directionState.top)] // a tie goes to the vertical axis
    [InlineData(-0.5f, -0.5f, directionState.botton)]
    [InlineData(-0.8f, 0.2f, directionState.left)]
    [InlineData(0.3f, -0.6f, directionState.botton)]
    [InlineData(0.09f, 0.05f, directionState.right)] // too small to turn: the facing stays
    public void SetDirection_TurnsToTheStrongerAxis(float x, float y, directionState facing)
    {
        var turns = new List<directionState>();
        Mover.onDirectionChange += turns.Add;

        Mover.SetDirection(new Vector2(x, y));

        Assert.Equal(facing, Mover.direction);
        // The only case that expects right is the one that does not turn, so it must raise no
        // event; the others raise exactly one.
        Assert.Equal(facing == directionState.right ? [] : [facing], turns);
        // getVector gives the unit vector of the facing, not the input: (-0.8, 0.2) comes back as
        // (-1, 0).
        Assert.Equal(facing switch
        {
            directionState.right => new Vector2(1, 0),
            directionState.botton => new Vector2(0, -1),
            directionState.left => new Vector2(-1, 0),
            _ => new Vector2(0, 1),
        }, Mover.getVector());
    }

    [Fact]
    public void OtherControll_KeepsDuplicates_AndReportsEveryRemoval()
    {
        var keys = Mover.OtherControll!;
        var events = new List<(bool, string)>();
        keys.OnAddOtherController += (added, key) => events.Add((added, key));
        // With no keys allowed, the check passes because the list is still empty.
        Assert.True(keys.IsControllOnly());

        keys.Add("AI");
        keys.Add("AI");
        keys.Remove("AI");
        // "Bridge" was never added, yet its removal is still reported to listeners.
        keys.Remove("Bridge");

        Assert.True(keys.IsControll("AI"));
        // One of the two "AI" entries is left, and an allowed key that is absent from the list
        // does no harm.
        Assert.True(keys.IsControllOnly("AI", CONTROLL_KEY));
        Assert.Equal([(true, "AI"), (true, "AI"), (false, "AI"), (false, "Bridge")], events);
    }
}
