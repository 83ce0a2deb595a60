using Pelmora.chests;
using Pelmora.content.art;
using Pelmora.content.art.buildings;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.population;

namespace Pelmora.maze.templates;

/// <summary>The start house, the finish gate, the dropped coin and the decoration piece of the level.</summary>
public static partial class BuildingTemplates
{
    public const string START = "building/start", FINISH = "building/finish", LOST_COIN = "coin/lost/effect", DECOR = "decor/item";

    /// <summary>Where the finish takes the character: a square in the middle of the finish cell.</summary>
    public static readonly Vector2 FinishTriggerSize = new(70, 70);

    public static void Register(World world)
    {
        var content = world.Content;
        content.RegisterSharedSprite(StartHouseArt.NAME, StartHouseArt.Paint);
        content.RegisterSharedSprite(FinishGateArt.NAME, FinishGateArt.Paint);
        content.RegisterSharedSprite(FinishGateArt.GLOW, FinishGateArt.PaintGlow);
        content.RegisterSharedSprite(LostCoinArt.NAME, LostCoinArt.Paint);
        content.RegisterTemplate(START, BuildStart);
        content.RegisterTemplate(FINISH, BuildFinish);
        content.RegisterTemplate(LOST_COIN, BuildLostCoin);
        content.RegisterTemplate(DECOR, BuildDecor);
    }

    /// <summary>
    /// The house stands in the middle of its cell and fits in it: its picture is its place on the map, and nothing
    /// in the cells around may reach into it (a chest, a coin, a tree on the roof).
    /// </summary>
    public static GameObject BuildStart(World world, Transform? parent)
    {
        var size = fitInCell(world, StartHouseArt.NAME);
        var root = Ui.Rect(world, "startBuilding", parent, Vector2.Zero, size);
        Picture(world, root.transform, "house", StartHouseArt.NAME, Vector2.Zero, size);
        root.AddComponent<buildingToBack>();
        return root;
    }

    /// <summary>
    /// The gate fits its cell as the house does; its glow is light, not a thing, and may reach further. Walking in
    /// ends the map, so the gate also reports how many of the map's chests were opened.
    /// </summary>
    public static GameObject BuildFinish(World world, Transform? parent)
    {
        var size = fitInCell(world, FinishGateArt.NAME);
        var root = Ui.Rect(world, "finishBuilding", parent, Vector2.Zero, size);
        var glow = Picture(world, root.transform, "glow", FinishGateArt.GLOW, Vector2.Zero, size);
        glow.transform.localScale = new Vector2(1.5f, 1.5f);
        Picture(world, root.transform, "gate", FinishGateArt.NAME, Vector2.Zero, size);
        var trigger = root.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = FinishTriggerSize;
        // Before whatever takes the character on to the next map: the report counts this map's chests.
        root.AddComponent<CalculateOpenChest>();
        root.AddComponent<Engine.Animation.Animator>().controller = GlowPulse();
        root.AddComponent<buildingToBack>();
        return root;
    }

    /// <summary>A building's shown size: its picture's own size, made smaller where it would not fit one cell.</summary>
    public static Vector2 fitInCell(World world, string sprite)
    {
        var native = world.Content.GetSprite(sprite)?.nativeSize ?? new Vector2(100, 100);
        var room = mapArea.CELL - 2;
        var f = MathF.Min(1f, room / MathF.Max(native.X, native.Y));
        return native * f;
    }

    private static Image Picture(World world, Transform parent, string name, string sprite, Vector2 at) =>
        Picture(world, parent, name, sprite, at, world.Content.GetSprite(sprite)?.nativeSize ?? new Vector2(100, 100));

    private static Image Picture(World world, Transform parent, string name, string sprite, Vector2 at, Vector2 size)
    {
        var image = Ui.Image(world, name, parent, sprite, at, size);
        image.raycastTarget = false;
        return image;
    }
}
