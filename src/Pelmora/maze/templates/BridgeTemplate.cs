using System.Numerics;
using Pelmora.content.art.tiles;
using Pelmora.Engine.Content;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.maze.bridges;

namespace Pelmora.maze.templates;

/// <summary>
/// "border/bridge": the crossing's border (its corners) with the bridge's parts, all drawn unturned with the
/// lower road left to right and the span top to bottom. Each road has walls of its own, put up by its entries
/// and taken down by the other road's: rails along the span, bars across the lower road's sides. The entries
/// lie outside the walls they take down, so a walker meets an entry before any wall of the other road.
/// </summary>
public static class BridgeTemplate
{
    public const string NAME = "border/bridge";

    private const float R = TileGeometry.ROAD_HALF;
    private const float EDGE = TileGeometry.CELL / 2;

    /// <summary>How thick a bridge's own walls are; the entries fill the rest of the way to the tile's edge.</summary>
    public const float WALL = 10;

    /// <summary>The span's area: narrower than the road, so a walker's middle is in the tile before it goes under.</summary>
    public static readonly Vector2 SpanSize = new(60, TileGeometry.CELL);

    public static void Register(ContentRegistry content) => content.RegisterTemplate(NAME, Build);

    public static GameObject Build(World world, Transform? parent)
    {
        var root = BorderTemplates.Build(world, parent, TileShape.Of("bridge")!);
        var rails = Walls(world, root.transform, "rails", new Vector2(R + WALL / 2, 0), new Vector2(WALL, 2 * R));
        var bars = Walls(world, root.transform, "bars", new Vector2(0, R + WALL / 2), new Vector2(2 * R, WALL));
        var pad = EDGE - R - WALL;
        Entries(world, root.transform, "lowerRoad", new Vector2(EDGE - pad / 2, 0), new Vector2(pad, 2 * R), enable: bars, disable: rails);
        Entries(world, root.transform, "upperRoad", new Vector2(0, EDGE - pad / 2), new Vector2(2 * R, pad), enable: rails, disable: bars);
        var span = Area(world, root.transform, "underBridge");
        var box = span.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = SpanSize;
        span.AddComponent<underBridge>();
        return root;
    }

    // A pair of wall boxes mirrored about the tile's middle, down until an entry puts them up.
    private static GameObject Walls(World world, Transform parent, string name, Vector2 at, Vector2 size)
    {
        var walls = world.CreateObject(name, parent);
        walls.layer = world.Physics.NameToLayer(BorderTemplates.LAYER);
        foreach (var side in new[] { 1f, -1f })
        {
            var b = walls.AddComponent<BoxCollider2D>();
            b.offset = at * side;
            b.size = size;
        }
        walls.SetActive(false);
        return walls;
    }

    private static void Entries(World world, Transform parent, string name, Vector2 at, Vector2 size, GameObject enable, GameObject disable)
    {
        var area = Area(world, parent, name);
        foreach (var side in new[] { 1f, -1f })
        {
            var b = area.AddComponent<BoxCollider2D>();
            b.isTrigger = true;
            b.offset = at * side;
            b.size = size;
        }
        var cell = area.AddComponent<IntersectionCell>();
        cell.enableOnTrigger.Add(enable);
        cell.disableOnTrigger.Add(disable);
    }

    // The tile's own rectangle: an entry asks whether a walker's middle is still in it.
    private static GameObject Area(World world, Transform parent, string name)
    {
        var go = world.CreateObject(name, parent, rect: true);
        go.rectTransform!.sizeDelta = new Vector2(TileGeometry.CELL, TileGeometry.CELL);
        return go;
    }
}
