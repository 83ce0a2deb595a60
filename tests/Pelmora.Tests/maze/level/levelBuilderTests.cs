/*
 * Checks what the builder leaves behind after loading, restoring and rebuilding a map. Each test
 * opens a whole level through TestLevel, changes it, then compares the body, graph, map text or
 * events with those from before. The character's body must outlive a rebuild, while the graph must
 * be replaced.
 */
using System.Numerics;
using Pelmora.maze.level;

namespace Pelmora.Tests.maze.level;

public class levelBuilderTests
{
    [Fact]
    public void AMapNumberTheTextDoesNotHold_GivesAnEmptyMap_AndSaysSo()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        level.currIndexMap = 1;
        level.builder.loadMap();
        Assert.Equal("", level.currMap);
        // 218 is the 216 characters of one map, 54 cells of four, and two more for its line end.
        Assert.True(game.Sink.Contains("Error: map 1 is not in the maps text (218 characters)"));
    }

    [Fact]
    public void ARestoredMap_IsLaidOutInItsStyle_WithTheBodyAtItsPoint_AndANewGraph()
    {
        using var game = TestLevel.With(LevelMaps.SixChests, LevelMaps.NoDeadEnds).Build();
        var level = game.Level;
        var body = level.getpersonRigidBody();
        var oldGraph = level._mapGraph;
        var point = new Vector2(576, -192);

        level.LoadMap(2, 1, point);
        // The style comes first in the call and the map index second, so LoadMap(2, 1, point)
        // gives index 1 and style 2.
        Assert.Equal((1, 2, LevelMaps.NoDeadEnds), (level.currIndexMap, level.currDictionaryMap, level.currMap));
        Assert.Same(body, level.getpersonRigidBody());
        Assert.Equal(point, body!.transform.localPosition);
        Assert.NotSame(oldGraph, level._mapGraph);
        // The graph is filled by a worker, so it is asked for only after some frames have passed.
        game.RunFrames(30);
        Assert.True(level._mapGraph!.isInitialize());
    }

    [Fact]
    public void EachRebuild_RaisesOneReload_AndTheCharacterStandsAtTheStartAgain()
    {
        using var game = TestLevel.With(LevelMaps.SixChests).Build();
        var level = game.Level;
        var reloads = 0;
        level.OnReloadMap += () => reloads++;
        var body = level.getpersonRigidBody()!;
        var start = body.transform.position;
        body.transform.position += new Vector2(300, -200);

        level.ReloadMap();
        Assert.Equal(1, reloads);
        Assert.Same(body, level.getpersonRigidBody());
        Assert.Equal(start, body.transform.position);
    }
}
