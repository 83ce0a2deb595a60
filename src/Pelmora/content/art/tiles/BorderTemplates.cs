using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.content.art.tiles;

/// <summary>
/// "border/&lt;group&gt;": laid over a cell and turned with it. It carries the point "resp" where things are put,
/// "respPers" on the start where the character begins, and static walls on the layer "borders" that match
/// the tile's picture and keep walkers on the road. The start's house and the finish's gate are the level's
/// own objects, put on "resp"; they stand upright whichever way the tile is turned.
/// </summary>
public static partial class BorderTemplates
{
    public const string LAYER = "borders";
    public const string RESP = "resp";
    public const string RESP_PERS = "respPers";

    public static string Name(string group) => $"border/{group}";

    public static void Register(ContentRegistry content)
    {
        foreach (var shape in TileShape.All)
        {
            var s = shape;
            content.RegisterTemplate(Name(s.group), (world, parent) => Build(world, parent, s));
        }
    }

    public static GameObject Build(World world, Transform? parent, TileShape shape)
    {
        var root = world.CreateObject("border", parent, rect: true);
        root.rectTransform!.sizeDelta = new Vector2(TileGeometry.CELL, TileGeometry.CELL);
        world.CreateObject(RESP, root.transform).transform.localPosition = RespPoint(shape);
        if (shape.place == TilePlace.start)
            world.CreateObject(RESP_PERS, root.transform).transform.localPosition = PersPoint;
        Walls(world, root.transform, shape);
        return root;
    }

    private static void Walls(World world, Transform parent, TileShape shape)
    {
        if (shape.place == TilePlace.empty) return;
        var walls = world.CreateObject("walls", parent);
        walls.layer = world.Physics.NameToLayer(LAYER);
        foreach (var (centre, size) in WallPieces(shape))
        {
            var box = walls.AddComponent<BoxCollider2D>();
            box.offset = centre;
            box.size = size;
        }
    }
}
