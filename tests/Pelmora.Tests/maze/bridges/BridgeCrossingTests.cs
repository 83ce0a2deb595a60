using Pelmora.characters;
using Pelmora.maze;
using Pelmora.maze.bridges;

namespace Pelmora.Tests.maze.bridges;

public class BridgeCrossingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheLowerRoad_TheCharacterShrinksAwayInThreeFrames_IsCarriedStraightUnder_AndGrowsBackOnTheFarSide(bool unturned)
    {
        using var b = new BridgeLevel();
        b.Turned(unturned);
        var lower = b.Lower;
        b.StandBefore(lower);
        b.Game.Host.Input.HoldKey(lower.key);
        var scales = new List<float>();
        Assert.True(b.RunUntil(() => b.Keys.IsControll(underBridge.CONTROLL_KEY)));
        scales.Add(b.Look.localScale.X);
        // Gone under: the player lets go and pushes to turn; the bridge carries the character straight on.
        b.Game.Host.Input.ReleaseKey(lower.key);
        b.Game.Host.Input.HoldKey(b.Upper.key);
        for (var i = 0; i < 3; i++)
        {
            b.Game.RunFrames(1);
            scales.Add(b.Look.localScale.X);
        }
        Assert.Equal([0.75f, 0.5f, 0f, 0f], scales);
        Assert.Equal(RoadLayer.lowerPers, b.Layer);
        b.Game.Host.Input.ReleaseKey(b.Upper.key);

        Assert.True(b.RunUntil(() => !b.Keys.IsControll(underBridge.CONTROLL_KEY)));
        Assert.True(b.Along(lower) > 0, "came out on the far side");
        Assert.InRange(b.Across(lower), 0, 1);
        Assert.True(b.RunUntil(() => b.Look.localScale.X == 1f, 3));
        b.Game.RunFrames(2);
        // Nobody steers it now: it stands, still on the lower road while it is in the tile.
        Assert.True(b.Body.GetComponent<personMoveController>()!.IsZeroSpeed);
        Assert.Equal(RoadLayer.lowerPers, b.Layer);
        b.Game.Host.Input.HoldKey(lower.key);
        Assert.True(b.RunUntil(() => b.Layer == RoadLayer.normalPers));
        Assert.True(b.Along(lower) > mapArea.CELL / 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnTheUpperRoad_TheCharacterWalksOverInSight_AndCannotTurnOnTheSpan(bool unturned)
    {
        using var b = new BridgeLevel();
        b.Turned(unturned);
        var upper = b.Upper;
        b.StandBefore(upper);
        b.Game.Host.Input.HoldKey(upper.key);
        Assert.True(b.RunUntil(() => b.Along(upper) >= 0));
        b.Game.Host.Input.ReleaseKey(upper.key);
        // On the middle of the span, off towards either side of the lower road: the rails hold it.
        foreach (var side in new[] { b.Lower.key, unturned ? Pelmora.Engine.Input.Key.Left : Pelmora.Engine.Input.Key.Up })
        {
            b.Game.Host.Input.HoldKey(side);
            b.Game.RunSeconds(0.6);
            b.Game.Host.Input.ReleaseKey(side);
            Assert.InRange(b.Across(upper), 0, TileGeometryReach + 0.5f);
        }
        b.Game.Host.Input.HoldKey(upper.key);
        Assert.True(b.RunUntil(() => b.Along(upper) > mapArea.CELL));
        Assert.Equal(1f, b.Look.localScale.X);
        Assert.False(b.Keys.IsControll(underBridge.CONTROLL_KEY));
        Assert.Equal(RoadLayer.normalPers, b.Layer);
    }

    // How far a walker of the character's size may get from the road's middle.
    private const float TileGeometryReach = Pelmora.content.art.tiles.TileGeometry.ROAD_HALF - Pelmora.characters.templates.AvatarTemplate.RADIUS;

    [Fact]
    public void ComingBackUnderWhileGrowing_ShrinksAgainFromWhereTheGrowthHadGot()
    {
        using var b = new BridgeLevel();
        var lower = b.Lower;
        b.StandBefore(lower);
        b.Game.Host.Input.HoldKey(lower.key);
        Assert.True(b.RunUntil(() => b.Keys.IsControll(underBridge.CONTROLL_KEY)));
        b.Game.Host.Input.ReleaseKey(lower.key);
        Assert.True(b.RunUntil(() => !b.Keys.IsControll(underBridge.CONTROLL_KEY)));
        Assert.Equal(0.25f, b.Look.localScale.X);

        // Carried back under the span (the stick cannot turn it there, a catch or a push can).
        b.Body.transform.position = b.Bridge.transform.position + lower.way * 20;
        b.Game.RunFrames(1);
        Assert.Equal(0f, b.Look.localScale.X);
        Assert.True(b.Keys.IsControll(underBridge.CONTROLL_KEY));
    }

    [Fact]
    public void ARebuild_WhileTheCharacterIsUnderTheBridge_EndsTheCrossing_AndTheStickSteersAgain()
    {
        using var b = new BridgeLevel();
        var lower = b.Lower;
        b.StandBefore(lower);
        b.Game.Host.Input.HoldKey(lower.key);
        Assert.True(b.RunUntil(() => b.Look.localScale.X == 0f));
        b.Game.Host.Input.ReleaseKey(lower.key);
        Assert.Equal(RoadLayer.lowerPers, b.Layer);

        b.Game.Reload();
        foreach (var e in b.Level.enemyOBjs) e.gameObject.SetActive(false);
        Assert.Equal(1f, b.Look.localScale.X);
        Assert.False(b.Keys.IsControll(underBridge.CONTROLL_KEY));
        Assert.Equal(RoadLayer.normalPers, b.Layer);
        // Back at the start, the character goes where the stick says.
        var from = b.Body.transform.position;
        b.Game.Host.Input.HoldKey(Pelmora.Engine.Input.Key.Right);
        b.Game.RunSeconds(0.3);
        Assert.True(b.Body.transform.position.X - from.X > 50, "the stick is heard again");
    }
}
