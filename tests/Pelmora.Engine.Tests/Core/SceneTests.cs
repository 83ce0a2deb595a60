/*
 * Tests scene loading, survival across loads, and the transform hierarchy. The constructor
 * registers two scenes and loads the first at once, so each test starts with "in-one" present.
 * Loads requested with LoadSceneAsync are carried out during the next frame, which is why the
 * tests run one before they look.
 */
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Core;

public class SceneTests
{
    private readonly HeadlessHost _host = new();
    private World World => _host.World;

    public SceneTests()
    {
        World.Scenes.Register("one", w => w.CreateObject("in-one"));
        World.Scenes.Register("two", w => w.CreateObject("in-two"));
        World.Scenes.LoadNow("one");
    }

    /// <summary>
    /// Covers kept objects as well as those of the active scene, so it shows both sides of a load.
    /// </summary>
    private string[] RootNames() => World.Objects.AllRoots().Select(g => g.name).ToArray();

    [Fact]
    public void LoadingAScene_ReplacesTheOld_AndKeepsObjectsMarkedToSurvive()
    {
        var kept = World.CreateObject("kept");
        World.DontDestroyOnLoad(kept);
        // The first root is "in-one", created by the load in the constructor.
        var old = World.Objects.Active.GetRootGameObjects()[0];

        var load = World.Scenes.LoadSceneAsync("two");
        Assert.False(load.isDone);
        _host.RunFrames(1);

        Assert.True(load.isDone);
        Assert.True(old.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        // The survivor is listed ahead of the new scene's object, and "in-one" is gone.
        Assert.Equal(new[] { "kept", "in-two" }, RootNames());
        Assert.Equal("two", World.Scenes.activeScene.name);
    }

    [Fact]
    public void ChildOfAKeptObject_SurvivesToo()
    {
        var kept = World.CreateObject("kept");
        World.DontDestroyOnLoad(kept);
        var child = World.CreateObject("child");
        // The child joins after the mark was set and is never marked itself, so survival must
        // follow from its parent.
        child.transform.SetParent(kept.transform);
        World.Scenes.LoadSceneAsync("two");
        _host.RunFrames(1);
        Assert.False(child.IsDestroyed);
    }

    [Fact]
    public void SiblingOrder_AndWorldPositions_FollowTheHierarchy()
    {
        var parent = World.CreateObject("p");
        parent.transform.localPosition = new(100, 50);
        parent.transform.localRotation = 90;
        var a = World.CreateObject("a", parent.transform);
        var b = World.CreateObject("b", parent.transform);
        // b was created second, so without this call the order would be a, b.
        b.transform.SetAsFirstSibling();
        Assert.Equal(new[] { b.transform, a.transform }, parent.transform.children);

        a.transform.localPosition = new(10, 0);
        // Turning by 90 degrees takes the local (10, 0) to (0, 10), and adding the parent's (100,
        // 50) gives (100, 60).
        Assert.Equal(100, a.transform.position.X, 3);
        Assert.Equal(60, a.transform.position.Y, 3);

        // Without a parent the local position has to become (100, 60) itself for the object to
        // stay put.
        a.transform.SetParent(null, worldPositionStays: true);
        Assert.Equal(100, a.transform.position.X, 3);
        Assert.Equal(60, a.transform.position.Y, 3);
    }
}
