/*
 * Checks that the character's look follows the mover: which pose is shown, which way it is
 * mirrored and which animation plays. Some tests call setMove directly and read the animator's
 * parameters before any frame runs; others hold keys and let the whole chain from input to
 * animator work. Left and right share one side pose and differ only in the sign of the horizontal
 * scale.
 */
using Pelmora.data;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Input;
using static Pelmora.characters.personMoveController;

namespace Pelmora.Tests.characters;

public class viewPersonTests
{
    private readonly PlayerFixture _f = new(withLook: true);

    private viewPerson View => _f.Mover.getAvatar()!.GetComponent<viewPerson>()!;

    private Animator Animator => View.animator!;

    /// <summary>
    /// Single throws unless exactly one pose is active, so each call also proves that the other two
    /// are hidden.
    /// </summary>
    private string ShownPose() =>
        new[] { viewPerson.FRONT, viewPerson.BACK, viewPerson.SIDE }.Single(p => View.transform.Find(p)!.gameObject.activeSelf);

    [Fact]
    public void TurningRightLeftRight_MirrorsTheSidePoseAndBack_AskingForTheSideEachTime()
    {
        foreach (var (facing, sign) in new[] { (directionState.left, -1f), (directionState.right, 1f) })
        {
            // Cleared by hand so that a trigger left from an earlier turn cannot pass for a new
            // one.
            Animator.ResetTrigger(viewPerson.CHANGE_VIEW);
            View.setMove(facing);
            Assert.Equal(sign, MathF.Sign(View.transform.localScale.X));
            // Both sides give direction 0, so the number alone cannot show the turn; the trigger
            // has to.
            Assert.Equal(0, Animator.GetInteger(viewPerson.DIRECTION));
            Assert.True(Animator.IsTriggerSet(viewPerson.CHANGE_VIEW));
        }
        Animator.ResetTrigger(viewPerson.CHANGE_VIEW);
        // Already facing right: repeating the facing must not ask for the view again.
        View.setMove(directionState.right);
        Assert.False(Animator.IsTriggerSet(viewPerson.CHANGE_VIEW));
    }

    [Theory]
    [InlineData(Key.Down, viewPerson.FRONT, 1f)]
    [InlineData(Key.Up, viewPerson.BACK, 1f)]
    [InlineData(Key.Left, viewPerson.SIDE, -1f)]
    public void TheLook_FollowsTheWalkersFacing_AndWalks(Key key, string pose, float sign)
    {
        _f.Hold(20, key);

        Assert.Equal(pose, ShownPose());
        Assert.Equal(sign, MathF.Sign(View.transform.localScale.X));
        Assert.StartsWith("walk_", Animator.currentStateName);

        _f.LetGo(key);
        _f.Frames(1);
        Assert.StartsWith("idle_", Animator.currentStateName);
        Assert.Equal(pose, ShownPose());
    }

    [Fact]
    public void AMood_PlaysOverThePose_AndGoesBackToIt()
    {
        View.setMove(directionState.botton);
        _f.Frames(2);
        var steps = new List<string>();
        Animator.momentReached += (_, moment) => steps.Add(moment);

        _f.Mover.getAvatar()!.GetComponent<reactionController>()!.happy();
        _f.Frames(2);
        Assert.Equal(reactionController.HAPPY, Animator.currentStateName);
        // Sixty frames are one second, long enough for the reaction to end and hand back to the
        // idle of the pose set at the start.
        _f.Frames(60);

        Assert.Equal("idle_front", Animator.currentStateName);
        Assert.Equal(viewPerson.FRONT, ShownPose());
        Assert.Contains("endReaction", steps);
    }
}
