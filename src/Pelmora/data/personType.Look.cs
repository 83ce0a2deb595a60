using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.data;

public sealed partial class personType
{
    /// <summary>Names of the three poses under a character view, and of the parts that take the body tint.</summary>
    public const string FRONT = "front", BACK = "back", SIDE = "side", BODY = "body";

    private static readonly string[] PaintedParts = ["body/f_smile", "body/f_body", "body/f_l_hand", "body/f_r_hand"];

    /// <summary>Makes the character's look under a parent: the view, its poses tinted and dressed. Null when the template is unknown.</summary>
    public GameObject? getObj(World world, Transform? parent = null)
    {
        var obj = world.Content.Instantiate(viewPerson, parent);
        if (obj is null) return null;
        var front = obj.transform.Find(FRONT)?.gameObject;
        var back = obj.transform.Find(BACK)?.gameObject;
        var side = obj.transform.Find(SIDE)?.gameObject;
        foreach (var pose in new[] { front, back, side })
            if (pose is not null) paint(pose);
        if (front is not null) addCloth(front, clothFront);
        if (back is not null) addCloth(back, clothBack);
        if (side is not null) addCloth(side, clothSide);
        return obj;
    }

    /// <summary>Tints the body parts of one pose that exist.</summary>
    public void paint(GameObject obj)
    {
        foreach (string path in PaintedParts)
        {
            var graphic = obj.transform.Find(path)?.gameObject.GetComponent<Graphic>();
            if (graphic is not null) graphic.color = color;
        }
    }

    /// <summary>
    /// Dresses one pose: takes off the clothes it wears (the parts with an order marker) and puts on the
    /// parts of the cloth template, each marked part at its own sibling position among the body's parts.
    /// </summary>
    public void addCloth(GameObject flocObj, string cloth)
    {
        var body = flocObj.transform.Find(BODY);
        if (body is null || string.IsNullOrEmpty(cloth)) return;
        var world = flocObj.World;
        foreach (var worn in body.children.Where(c => c.gameObject.GetComponent<IPartOrder>() is not null).ToList())
        {
            // Off the body now, so the new parts' positions count only the parts that stay.
            worn.SetParent(null);
            world.Destroy(worn.gameObject);
        }
        // Made under the pose, beside the body, so no stray root shows for a frame; it is empty once dressed.
        var source = world.Content.Instantiate(cloth, flocObj.transform);
        if (source is null) return;
        source.SetActive(false);
        foreach (var part in source.transform.children.ToList())
        {
            part.SetParent(body);
            if (part.gameObject.GetComponent<IPartOrder>() is { } order) part.SetSiblingIndex(order.getOrderIndex());
        }
        world.Destroy(source);
    }

    /// <summary>A new copy of the look shown while the character is locked, or null when it has none.</summary>
    public GameObject? getLocedView(World world, Transform? parent = null) =>
        existLockedView() ? world.Content.Instantiate(lockedView, parent) : null;
}
