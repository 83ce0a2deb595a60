using System.Numerics;
using Pelmora.content.art.spells;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

public static partial class SpellTemplates
{
    /// <summary>The physics layer of the map's walls: it stops the character and lets enemies through.</summary>
    public const string WALL_LAYER = "borders";

    /// <summary>Seconds a wall stands.</summary>
    public const float WALL_SEC = 5f;

    /// <summary>How far in front of and behind the wall an enemy is turned back.</summary>
    public const float WALL_REACH = 24f;

    private static readonly Lazy<AnimatorController> _wallPop = new(WallPop);

    /// <summary>
    /// A wall: its bricks, a solid box tagged "wall" that stops the character, a wider trigger area that turns
    /// enemies back, and a little clock showing the time left. Horizontal walls close a road running up and down.
    /// </summary>
    public static GameObject BuildWall(World world, Transform? parent, bool horizontal)
    {
        var root = new GameObject(world, horizontal ? "wallHorizontal" : "wallVertical", parent, rect: true);
        var bricks = Picture(world, "bricks", root.transform, horizontal ? SpellArt.WallHorizontal : SpellArt.WallVertical);
        Animate(bricks.gameObject, _wallPop.Value);
        var size = bricks.rectTransform!.sizeDelta;
        root.rectTransform!.sizeDelta = size;

        var solid = new GameObject(world, "collider", root.transform);
        solid.tag = spellTags.WALL;
        solid.layer = world.Physics.NameToLayer(WALL_LAYER);
        var box = solid.AddComponent<BoxCollider2D>();
        box.size = size;

        var area = new GameObject(world, "action", root.transform);
        var trigger = area.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = size + (horizontal ? new Vector2(0, 2 * WALL_REACH) : new Vector2(2 * WALL_REACH, 0));
        area.AddComponent<wallAction>();

        var w = root.AddComponent<wall>();
        w.sec = WALL_SEC;
        w.collider = box;
        w.timer = Clock(world, root.transform, new Vector2(size.X / 2 - 6, size.Y / 2 - 6));
        return root;
    }

    private static timer Clock(World world, Transform parent, Vector2 at)
    {
        var back = Picture(world, "timer", parent, SpellArt.ClockBack);
        back.transform.localPosition = at;
        var fill = Picture(world, "fill", back.transform, SpellArt.ClockFill);
        fill.fillMethod = FillMethod.Radial360;
        var t = back.gameObject.AddComponent<timer>();
        t.img = fill;
        return t;
    }

    private static AnimatorController WallPop()
    {
        var c = new AnimatorController("spell/wall");
        c.AddState("pop", 0.3f)
            .Scale("", (0, new Vector2(0.3f, 0.1f)), (0.18f, new Vector2(1.08f, 1.15f)), (0.3f, V(1)));
        return c;
    }
}
