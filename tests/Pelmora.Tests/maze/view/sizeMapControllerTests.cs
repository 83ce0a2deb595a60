using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Input;
using Pelmora.maze;
using Pelmora.maze.view;
using Pelmora.Tests.maze.level;

namespace Pelmora.Tests.maze.view;

public class sizeMapControllerTests
{
    private static TestLevel Open(bool near) =>
        TestLevel.With(LevelMaps.SixChests).Before(l => levelSettings.setNearView(l.World.Store, near)).Build();

    [Theory]
    [InlineData(128, 128, 1920, 1080)] // the map and its margins fit the view: the content is the view
    [InlineData(192, 192, 11 * 192, 8 * 192)]
    [InlineData(100, 150, 1920, 8 * 150)]
    public void TheContent_IsTheMapWithItsMarginsAtTheCellSizeShown_NeverSmallerThanTheView(float w, float h, float cw, float ch)
    {
        var f = new MapViewFixture();
        Assert.Equal(new Vector2(cw, ch), f.Area.view.setSizeScrollContent(w, h));
        var content = f.Area.content.worldRect;
        Assert.Equal(cw, content.width, 2);
        Assert.Equal(ch, content.height, 2);
        // The board (the map and its margins) in the content's middle.
        var board = f.Area.board.worldRect;
        Assert.Equal(content.center.X, board.center.X, 2);
        Assert.Equal(content.center.Y, board.center.Y, 2);
    }

    [Theory]
    [InlineData(1.2f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.3f, 0f)]
    public void Normalize_ClampsToZeroAndOne(float value, float clamped) => Assert.Equal(clamped, sizeMapController.normalize(value));

    [Fact]
    public void AtTheNaturalSize_TheMapStaysPut_AndSitsWhereItAlwaysDid()
    {
        using var game = Open(near: false);
        var view = game.Level.mapView!;
        Assert.False(view.view.isNear);
        Assert.Equal(new Vector2(256, 1052), view.board.position);
        game.Host.Input.HoldKey(Key.Down);
        game.RunSeconds(1);
        Assert.Equal(new Vector2(256, 1052), view.board.position);
    }

    [Fact]
    public void TheNearView_DrawsTheMapLarger_AndFollowsTheCharacter_QuickerUpAndDownThanAcross()
    {
        using var game = Open(near: true);
        var area = game.Level.mapView!;
        var view = area.view;
        var scroll = area.scroll;
        Assert.True(view.isNear);
        Assert.Equal(sizeMapController.NEAR_SCALE * mapArea.CELL, game.Level.getCellByIndex(0)!.gameObject.rectTransform!.worldRect.width, 2);

        // The first look goes straight to the character, at the top left of the map: the view shows the top left.
        var body = game.Level.getpersonRigidBody()!.transform;
        Assert.Equal((view.newScrollHorizontalValue, view.newScrollVerticalValue), (scroll.horizontalNormalizedPosition, scroll.verticalNormalizedPosition));
        Assert.InRange(view.newScrollHorizontalValue, 0f, 0.1f);
        Assert.InRange(view.newScrollVerticalValue, 0.9f, 1f);
        var shown = body.position;
        Assert.InRange(shown.X, 0, 1920);
        Assert.InRange(shown.Y, 0, 1080);

        // Carried to the middle of the board (held there, out of the walls' reach), the view goes a fifth of the
        // way across and half the way down a frame.
        foreach (var e in game.Level.enemyOBjs) e.gameObject.SetActive(false);
        body.gameObject.GetComponent<Pelmora.Engine.Physics.Rigidbody2D>()!.simulated = false;
        var before = scroll.normalizedPosition;
        body.position = area.board.TransformPoint(area.board.rect.center);
        game.RunFrames(1);
        var target = new Vector2(view.newScrollHorizontalValue, view.newScrollVerticalValue);
        Assert.Equal(0.5f, target.X, 2);
        Assert.Equal(0.5f, target.Y, 2);
        var now = scroll.normalizedPosition;
        Assert.Equal(before.X + (target.X - before.X) * 0.2f, now.X, 3);
        Assert.Equal(before.Y + (target.Y - before.Y) * 0.5f, now.Y, 3);
        game.RunFrames(40);
        Assert.Equal(0.5f, scroll.horizontalNormalizedPosition, 2);
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WalkersCrossTheMapInTheSameTime_HoweverLargeItIsDrawn(bool near)
    {
        using var game = Open(near);
        foreach (var e in game.Level.enemyOBjs) e.gameObject.SetActive(false);
        var body = game.Level.getpersonRigidBody()!.transform;
        var from = body.localPosition;
        game.Host.Input.HoldKey(Key.Right);
        game.RunSeconds(0.5);
        var walked = body.localPosition.X - from.X;
        Assert.InRange(walked, 130, 160);
        // A press on the map still steers, wherever the map has scrolled to.
        game.Host.Input.ReleaseKey(Key.Right);
        game.Host.Input.Press(new Vector2(1500, 500));
        game.RunFrames(1);
        Assert.True(game.Level._stick!.IsMove);
    }
}
