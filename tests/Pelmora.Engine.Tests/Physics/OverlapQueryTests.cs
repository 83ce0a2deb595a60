/*
 * Runs point, circle and collider overlap queries against a small fixed scene, calling them
 * directly without stepping the physics. The constructor places a box, a diamond and a circle
 * through PhysicsRig, and single tests add trigger areas or a walking body. Results are compared
 * by object name, and the order of the names matters.
 */
using System.Numerics;
using Pelmora.Engine.Physics;

namespace Pelmora.Engine.Tests.Physics;

public class OverlapQueryTests
{
    private readonly PhysicsRig _rig = new();

    public OverlapQueryTests()
    {
        // A circle at 0, a box at 100 and a diamond (box turned 45 degrees, half diagonal 14.1) at 200.
        _rig.Box("box", new Vector2(100, 0), new Vector2(20, 20));
        var diamond = _rig.Box("diamond", new Vector2(200, 0), new Vector2(20, 20));
        diamond.transform.localRotation = 45;
        var circle = _rig.World.CreateObject("circle").AddComponent<CircleCollider2D>();
        circle.radius = 10;
    }

    /// <summary>
    /// The points lie close to the outlines: (7, 7) is 9.9 from the circle's centre and hits, (8,
    /// 8) is 11.3 away and misses. The box corner (110, -10) counts as inside. (209, 9) would be
    /// inside an unturned box, but the diamond reaches only to |dx| + |dy| = 14.1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "circle")]
    [InlineData(7f, 7f, "circle")]
    [InlineData(8f, 8f, null)]
    [InlineData(110f, -10f, "box")]
    [InlineData(111f, 0f, null)]
    [InlineData(214f, 0f, "diamond")]
    [InlineData(209f, 9f, null)]
    [InlineData(500f, 500f, null)]
    public void OverlapPoint_FindsTheShapeUnderThePoint(float x, float y, string? expected)
    {
        Assert.Equal(expected, _rig.Physics.OverlapPoint(new Vector2(x, y))?.gameObject.name);
    }

    [Fact]
    public void OverlapCircle_FindsTouchedShapes_FilteredByMaskAndTriggers()
    {
        var area = _rig.Box("area", new Vector2(150, 0), new Vector2(10, 10), trigger: true);
        var enemies = _rig.Physics.NameToLayer("normalEnemy");
        _rig.Physics.OverlapPoint(Vector2.Zero)!.gameObject.layer = enemies;

        string[] Names(int mask = PhysicsWorld.AllLayers) =>
            _rig.Physics.OverlapCircleAll(new Vector2(100, 0), 60, mask).Select(c => c.gameObject.name).ToArray();

        // Measured from (100, 0), the area starts 45 away, the diamond 85.9 and the circle 90, so
        // radius 60 leaves out the last two while 95 takes them in. The names come in creation
        // order, not by distance: the area is nearer than the diamond yet stands last.
        Assert.Equal(new[] { "box", "area" }, Names());
        Assert.Equal(new[] { "box", "diamond", "circle", "area" }, _rig.Physics.OverlapCircleAll(new Vector2(100, 0), 95)
            .Select(c => c.gameObject.name).ToArray());
        Assert.Equal(new[] { "circle" }, _rig.Physics.OverlapCircleAll(new Vector2(100, 0), 95, 1 << enemies)
            .Select(c => c.gameObject.name).ToArray());
        Assert.Equal("box", _rig.Physics.OverlapCircle(new Vector2(100, 0), 60)!.gameObject.name);

        _rig.Physics.queriesHitTriggers = false;
        Assert.Equal(new[] { "box" }, Names());

        // With triggers allowed again, only the inactive object can explain why the area is still
        // missing.
        area.gameObject.SetActive(false);
        _rig.Physics.queriesHitTriggers = true;
        Assert.Equal(new[] { "box" }, Names());
        Assert.Null(_rig.Physics.OverlapCircle(new Vector2(100, 300), 60));
    }

    [Fact]
    public void OverlapCollider_LeavesOutItsOwnBody_AndTriggersWhenAsked()
    {
        var walker = _rig.Ball("walker", new Vector2(100, 20), radius: 5);
        var zone = _rig.World.CreateObject("zone", walker.transform).AddComponent<CircleCollider2D>();
        zone.radius = 60;
        zone.isTrigger = true;
        _rig.Box("area", new Vector2(150, 20), new Vector2(10, 10), trigger: true);
        var found = new List<Collider2D>();

        // The zone is a child of the walker, so the walker's own circle lies inside it but belongs
        // to the same body and is not reported.
        _rig.Physics.OverlapCollider(zone, found);
        Assert.Equal(new[] { "box", "area" }, found.Select(c => c.gameObject.name));

        // The same list is passed again, so the exact match below also shows that old results are
        // cleared first.
        _rig.Physics.OverlapCollider(zone, found, includeTriggers: false);
        Assert.Equal(new[] { "box" }, found.Select(c => c.gameObject.name));
    }
}
