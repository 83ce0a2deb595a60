/*
 * Checks how orderController sorts the children of a layer, where a later child is in front. The
 * constructor builds a fresh world and layer for each test, Put adds things at a given height, and
 * Order reads the names from back to front. initialaze sorts the whole layer once; after that only
 * the walkers being watched are moved, as frames run.
 */
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.maze;

namespace Pelmora.Tests.maze.view;

public class orderControllerTests
{
    private readonly HeadlessHost _host = new();
    private readonly orderController _order;
    private readonly Transform _layer;

    public orderControllerTests()
    {
        var scene = _host.World.CreateObject("scene");
        _layer = _host.World.CreateObject("items", scene.transform).transform;
        _order = scene.AddComponent<orderController>();
        _order.personContent = _layer;
    }

    private GameObject Put(string name, float y, string tag = "Untagged")
    {
        var go = _host.World.CreateObject(name, _layer);
        go.tag = tag;
        go.transform.localPosition = new Vector2(0, y);
        return go;
    }

    private string Order() => string.Join(" ", _layer.children.Select(c => c.gameObject.name));

    [Fact]
    public void SetUp_PutsHigherThingsBehind_KeepsTiesInOrder_AndArrowsLast()
    {
        Put("a", 0);
        Put("arrow", 100, "arrow");
        Put("c", 50);
        Put("d", 50);
        Put("e", 200);

        _order.initialaze(128, 6);

        // Sorted by falling height: e at 200, c and d tied at 50 in the order they were added, a
        // at 0. The arrow comes last in spite of its height of 100.
        Assert.Equal("e c d a arrow", Order());
    }

    [Fact]
    public void AWalkerGoingDownPastAChest_ComesInFront_AndGoingBackUpStaysThere()
    {
        var walker = Put("walker", 100);
        Put("chest", 0);
        Put("arrow", 500, "arrow");
        _order.initialaze(128, 6);
        // Added after the set-up sort, so the walker puts itself on the watch list.
        walker.AddComponent<registrateOrderObject>();
        _host.RunFrames(1);
        Assert.Equal("walker chest arrow", Order());

        walker.transform.localPosition = new Vector2(0, -50);
        _host.RunFrames(1);
        Assert.Equal("chest walker arrow", Order());

        walker.transform.localPosition = new Vector2(0, 100);
        _host.RunFrames(1);
        // The walker is above the chest again, yet it is not moved back behind it.
        Assert.Equal("chest walker arrow", Order());

        walker.Destroy();
        _host.RunFrames(1);
        // A destroyed walker must leave the watch list.
        Assert.Empty(_order.lookToItem!);
    }

    [Fact]
    public void TwoWalkersAtOneHeight_TheLaterInTheListIsInFront()
    {
        var first = Put("first", 20);
        var second = Put("second", 20);
        _order.initialaze(128, 6);
        // Listed against their order in the layer, so the result shows that the list decides.
        _order.addLookThings(second, first);

        _host.RunFrames(1);
        Assert.Equal("second first", Order());
        // A second frame shows that the tie is settled and the two do not keep swapping.
        _host.RunFrames(1);
        Assert.Equal("second first", Order());
    }
}
