using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

public sealed partial class spellBorder
{
    /// <summary>Thick enough that no spell crosses one in a single physics step.</summary>
    public const float THICKNESS = 200f;

    /// <summary>
    /// Lays four borders just outside the area's rectangle (left, top, right, bottom), as its children, so every
    /// thrown spell ends where the map ends.
    /// </summary>
    public static List<spellBorder> surround(World world, RectTransform area)
    {
        var r = area.rect;
        var t = THICKNESS;
        var sides = new (string name, Vector2 centre, Vector2 size)[]
        {
            ("left", new Vector2(r.x - t / 2, r.center.Y), new Vector2(t, r.height + 2 * t)),
            ("top", new Vector2(r.center.X, r.yMax + t / 2), new Vector2(r.width + 2 * t, t)),
            ("right", new Vector2(r.xMax + t / 2, r.center.Y), new Vector2(t, r.height + 2 * t)),
            ("bottom", new Vector2(r.center.X, r.y - t / 2), new Vector2(r.width + 2 * t, t)),
        };
        var borders = new List<spellBorder>();
        foreach (var (name, centre, size) in sides)
        {
            var go = world.CreateObject("spellBorder_" + name, area);
            go.tag = spellTags.SPELL_BORDER;
            go.transform.localPosition = centre;
            var box = go.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = size;
            borders.Add(go.AddComponent<spellBorder>());
        }
        return borders;
    }
}
