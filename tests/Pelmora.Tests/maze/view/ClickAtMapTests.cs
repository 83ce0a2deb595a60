/*
 * Sends pointer presses, moves and releases into a built level and checks how the stick, the map's
 * click surface and a dragon respond. Input is only queued on the host, so a frame has to run
 * after each step before its effect can be read. Positions are in the 1920 by 1080 virtual screen
 * with y up.
 */
using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Input;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.view;

/// <summary>On the level's screen the map's surface tells the stick of presses, drags and releases on the map.</summary>
public class ClickAtMapTests
{
    /// <summary>
    /// Leaves the pointer down, so a test that presses twice must release and run a frame in
    /// between.
    /// </summary>
    private static void Press(TestLevel game, Vector2 at)
    {
        game.Host.Input.Press(at);
        game.RunFrames(1);
    }

    [Fact]
    public void APressOnTheMap_StartsTheStickUnderTheFinger_ItsDragsSteer_AndTheReleaseLetsGo()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var stick = game.Level._stick!;
        var events = new List<string>();
        var surface = game.Level.mapView!.click;
        surface.OnPointerDownEvent += _ => events.Add("down");
        surface.OnPointerDragEvent += _ => events.Add("drag");
        surface.OnPointerUpEvent += _ => events.Add("up");

        var at = new Vector2(1300, 600);
        Press(game, at);
        Assert.True(stick.IsMove);
        Assert.Equal(at, stick._stickbg!.position);
        // The first pixels count: a stick has no drag threshold.
        game.Host.Input.MovePointer(at + new Vector2(4, 0));
        game.RunFrames(1);
        // A drag straight down by the full radius r, which must give the unit direction (0, -1).
        game.Host.Input.MovePointer(at + new Vector2(0, -stick.r));
        game.RunFrames(1);
        Assert.Equal(new Vector2(0, -1), stick.Direction);
        game.Host.Input.Release();
        game.RunFrames(1);
        Assert.False(stick.IsMove);
        // The two moves were run in separate frames, so each one counts as a drag of its own, the
        // four-pixel one included.
        Assert.Equal(["down", "drag", "drag", "up"], events);
    }

    [Fact]
    public void APressOnTheLeftHalfOrOnTheWayHome_LeavesTheStickAlone()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var stick = game.Level._stick!;
        // 700 lies left of the screen's middle at 960, while the 1300 used elsewhere lies right of
        // it.
        Press(game, new Vector2(700, 600));
        Assert.False(stick.IsMove);
        game.Host.Input.Release();
        game.RunFrames(1);

        // The home button lies over the map's top left corner; a pane over everything takes presses too.
        game.Level.lockPane!.SetActive(true);
        game.RunFrames(1);
        // The same point starts the stick in the first test, so only the active pane can make the
        // difference here.
        Press(game, new Vector2(1300, 600));
        Assert.False(stick.IsMove);
    }

    [Fact]
    public void APressOnADragon_SteersAndTapsIt()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var dragon = game.Level.enemyOBjs[0];
        dragon.gameObject.SetActive(true);
        // Movement is paused so that the dragon is still at cell 6 when the press lands.
        dragon.pauseMove(true);
        dragon.transform.position = game.Level.getCellByIndex(6)!.transform.position;
        game.RunFrames(2);
        var show = dragon.GetComponent<ClickEnemy>()!._animator!;

        Press(game, dragon.transform.position + new Vector2(0, 18));
        // One press has to reach both the stick and the dragon; neither may swallow it.
        Assert.True(game.Level._stick!.IsMove);
        game.Host.Input.Release();
        game.RunFrames(1);

        Assert.True(show.IsInState(Pelmora.enemies.templates.EnemyTemplates.CLICKED));
    }
}
