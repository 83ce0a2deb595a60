/*
 * Checks how EnemyInteractionAIPerson judges the dragons it sees and whether it turns, casts,
 * follows or gets away. Each test builds an AutoplayLevel and places dragons by position and
 * velocity. Some tests then put a dragon into _lookEnemy and call OnFindEnemyReaction themselves,
 * others run frames so that the reaction zone finds it. A cast is recognised by the spell stock
 * going down.
 */
using System.Numerics;
using Pelmora.characters;
using Pelmora.characters.autoplay;
using Pelmora.data;
using Pelmora.maze;
using Reaction = Pelmora.characters.autoplay.EnemyInteractionAIPerson.GoAwayType;
using Facing = Pelmora.characters.personMoveController.directionState;

namespace Pelmora.Tests.characters.autoplay;

public class AutoplayReactionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHelper_IsOffUntilItsSwitchIsOn_AndThenHoldsTheCharacterWithItsMarkShowing(bool helper)
    {
        using var a = new AutoplayLevel(helper);
        Assert.Equal(helper ? MoveAIPerson.State.move : MoveAIPerson.State.notWork, a.Walker.GetStatePerson);
        Assert.Equal(helper, a.Body.GetComponent<OtherControll>()!.IsControll(MoveAIPerson.CONTROLL_KEY));
        var mark = a.Body.GetComponentInChildren<AutoplayMark>()!;
        Assert.Equal(helper, mark.Mark!.gameObject.activeSelf);
        Assert.Equal(helper, a.AI._reactionZone!.enabled);
        if (!helper) return;
        // It gives its hop now and every three seconds.
        Assert.True(mark.Mark.IsInState("play"));
        // After one second the hop is over; at 3.1 seconds in all, just past the three second
        // mark, the next one is playing.
        a.Game.RunSeconds(1);
        Assert.False(mark.Mark.IsInState("play"));
        a.Game.RunSeconds(2.1);
        Assert.True(mark.Mark.IsInState("play"));
        // The player steering keeps it; autoplay switched off takes it away.
        a.Walker.StatePerson = MoveAIPerson.State.notWork;
        // The mark is gone as soon as the state is set, with no frame run in between.
        Assert.False(mark.Mark.gameObject.activeSelf);
    }

    /// <summary>
    /// The first direction is about 16 degrees off the right axis, the second 45 degrees, equally
    /// far from right and up. Scaled by 200 they put the dragon at (192, 56) and (140, 140) from
    /// the character.
    /// </summary>
    [Theory]
    [InlineData(0.96f, 0.28f, true)] // near the axis: a side of the cell, right
    [InlineData(0.7f, 0.7f, false)]  // between two axes: no side, no spell
    public void AStandingDragonNearAnAxisOfTheCharacter_IsFacedAndASpellIsCastAtIt(float x, float y, bool cast)
    {
        using var a = new AutoplayLevel();
        // Starts facing away from the dragon, so a turn to the right shows, and facing left
        // afterwards proves that nothing was done.
        a.Mover.direction = Facing.left;
        var before = a.InStock();
        var dragon = a.Dragon(a.At + new Vector2(x, y) * 200);
        // No frame runs here, so the zone cannot add the dragon; the test does it.
        a.AI._lookEnemy.Add(dragon);

        a.AI.OnFindEnemyReaction(dragon);

        Assert.Equal(cast ? Facing.right : Facing.left, a.Mover.direction);
        Assert.Equal(cast, a.InStock() < before);
        if (cast) Assert.Same(dragon, a.AI._tryKillEnemy);
    }

    [Fact]
    public void SeenThroughItsZone_ADragonAlongTheFacingAxisIsJudged_WhileOneBesideItIsNot()
    {
        using var a = new AutoplayLevel();
        var before = a.InStock();
        // This dragon is nearer than the one ahead, 160 against 256 units, so being left out is
        // due to its side and not to its distance.
        var beside = a.Dragon(a.At + new Vector2(0, 160));
        var ahead = a.Dragon(a.At + new Vector2(256, 0));
        a.Game.RunFrames(2);
        Assert.Equal([ahead], a.AI._lookEnemy);
        Assert.True(a.InStock() < before, "a spell at the dragon standing ahead");
        Assert.DoesNotContain(beside, a.AI._lookEnemy);
    }

    [Fact]
    public void ADragonThatStopsInSight_IsCastAtWhenTheCharacterReachesANewCell()
    {
        using var a = new AutoplayLevel();
        var before = a.InStock();
        // Seen while it walks across the road ahead: looked at, no spell.
        var dragon = a.Dragon(a.Level.getCellByIndex(3)!.transform.position - new Vector2(64, 0), new Vector2(0, 80));
        a.Game.RunFrames(2);
        Assert.Contains(dragon, a.AI._lookEnemy);
        Assert.Equal(before, a.InStock());
        // It stops where it is, in sight: nothing comes into the zone any more.
        dragon.GetComponent<Pelmora.Engine.Physics.Rigidbody2D>()!.velocity = Vector2.Zero;
        // Standing still inside the zone triggers nothing by itself, so the stock has to stay the
        // same through these frames.
        a.Game.RunFrames(5);
        Assert.Equal(before, a.InStock());

        // Steering to the right brings the character to a new cell, where the dragons already in
        // sight are judged again.
        a.Game.Host.Input.HoldKey(Pelmora.Engine.Input.Key.Right);
        Assert.True(Run(a, () => a.InStock() < before));
        Assert.Equal(Facing.right, a.Mover.direction);
    }

    /// <summary>
    /// Runs single frames until the condition holds, at most 120. A condition that never comes true
    /// gives false and a failed assertion instead of an endless loop; one that holds already costs
    /// no frame.
    /// </summary>
    private static bool Run(AutoplayLevel a, Func<bool> done)
    {
        for (var i = 0; i < 120 && !done(); i++) a.Game.RunFrames(1);
        return done();
    }

    [Fact]
    public void ADragonComingAlongAnAxis_IsLookedAt_ButNotCastAt()
    {
        using var a = new AutoplayLevel();
        var before = a.InStock();
        // 200 units below and moving up, so its velocity points straight at the character.
        var coming = a.Dragon(a.At + new Vector2(0, -200), new Vector2(0, 100));
        a.AI._lookEnemy.Add(coming);

        a.AI.OnFindEnemyReaction(coming);

        Assert.Equal(Facing.botton, a.Mover.direction);
        Assert.Equal(before, a.InStock());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragonLeavingAndOneComing_GiveTheReactionOfTheComingOne_InEitherOrder(bool comingFirst)
    {
        using var a = new AutoplayLevel();
        var ahead = a.At + new Vector2(200, 0);
        // Moves away at 100 units a second, about 10 degrees off the axis, while the second dragon
        // comes from 240 units ahead.
        var leaving = a.Dragon(ahead, new Vector2(MathF.Cos(0.17f), MathF.Sin(0.17f)) * 100);
        var coming = a.Dragon(ahead + new Vector2(40, 0), new Vector2(-100, 0));
        // Both orders are tried because the reaction must not depend on which dragon is looked at
        // first.
        a.AI._lookEnemy.AddRange(comingFirst ? [coming, leaving] : [leaving, coming]);

        a.AI.OnFindEnemyReaction(coming);

        // A leaving dragon alone leads to lowSpeed, as
        // ADragonLeavingAhead_IsFollowedAtItsSpeed_UntilItIsTooClose shows, so random means that
        // the coming one decided.
        Assert.Equal(Reaction.random, a.AI._goAwayreaction);
    }

    [Fact]
    public void ADragonLeavingAhead_IsFollowedAtItsSpeed_UntilItIsTooClose()
    {
        using var a = new AutoplayLevel();
        var leaving = a.Dragon(a.At + new Vector2(250, 0), new Vector2(100, 0));
        a.AI._lookEnemy.Add(leaving);

        a.AI.OnFindEnemyReaction(leaving);
        Assert.Equal(Reaction.lowSpeed, a.AI._goAwayreaction);
        Assert.Same(leaving, a.AI._lowSpeedEnemy);
        // Keeping the dragon's own speed holds the distance to it.
        Assert.Equal(leaving.Speed, a.Walker.Speed);

        // Ten units inside the least distance: the next frame ends the following and gives the
        // walker its default speed back.
        leaving.transform.position = a.At + new Vector2(EnemyInteractionAIPerson.MIN_ENEMY_DISTANCE - 10, 0);
        a.Game.RunFrames(1);
        Assert.Null(a.AI._lowSpeedEnemy);
        Assert.Equal(a.Walker._defaultSpeed, a.Walker.Speed);
        Assert.NotEqual(Reaction.lowSpeed, a.AI._goAwayreaction);
    }

    [Fact]
    public void ADragonInTheZoneForTheSixthTime_IsASpellTarget_EvenWhileItWalks()
    {
        using var a = new AutoplayLevel();
        // It walks across the view, which alone earns no spell, so the cast at the end comes from
        // the count.
        var dragon = a.Dragon(a.At + new Vector2(200, 0), new Vector2(0, 100));
        var before = a.InStock();
        for (var time = 1; time <= 5; time++)
        {
            // Called directly to count an entry without moving the dragon out and in again.
            // Entries one to five leave the stock alone; the sixth casts.
            a.AI.OnTriggerEnter2D(dragon.pointColloder!);
            Assert.Equal(before, a.InStock());
        }
        a.AI.OnTriggerEnter2D(dragon.pointColloder!);
        Assert.True(a.InStock() < before);

        // A catch starts the count again.
        a.AI.OnCatchEnemy(Pelmora.enemies.catchEnemyPerson.Types.goToStat);
        Assert.Empty(a.AI._needKill);
    }
}
