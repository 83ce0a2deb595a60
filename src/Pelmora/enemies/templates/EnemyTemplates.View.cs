/*
 * Builds a dragon's picture as nested parts: a scaled view, inside it the part that the tap and
 * freeze clips move, and inside that one holder per pose. Build calls BuildView once the body
 * exists and then reads the returned view's scale as the dragon's default. The pose switcher and
 * the reactions go on the root instead, beside the mover.
 */
using Pelmora.content.art;
using Pelmora.content.art.enemies;
using Pelmora.windows;
using System.Collections.Frozen;
using System.Numerics;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies.templates;

public static partial class EnemyTemplates
{
    // Where the lantern hangs in each pose, map units from the pose's centre.
    private static readonly FrozenDictionary<string, Vector2> LanternAt = new Dictionary<string, Vector2>
    {
        [DragonArt.FRONT] = new(32, -36),
        [DragonArt.BACK] = new(-34, -36),
        [DragonArt.SIDE] = new(28, -30),
    }.ToFrozenDictionary();

    private static GameObject BuildView(World world, Transform root, EnemyKind kind, Rigidbody2D body)
    {
        var view = Ui.Rect(world, "view", root, new Vector2(0, 24), new Vector2(POSE, POSE));
        // Build copies this scale into scaleObject, so it must be set before the view is returned.
        float s = kind.gait == DragonGait.chase ? 1f : 0.85f;
        view.transform.localScale = new Vector2(s, s);
        // The clips key this part's own scale, from one back to one, so the 0.85 sits on the view
        // above it.
        var react = Ui.Rect(world, "react", view.transform, Vector2.Zero, new Vector2(POSE, POSE)).transform;
        var poses = new Dictionary<string, GameObject>();
        foreach (var pose in DragonArt.Poses)
        {
            var holder = Ui.Rect(world, pose, react, Vector2.Zero, new Vector2(POSE, POSE));
            Ui.Image(world, "body", holder.transform, DragonArt.Body(kind.color, pose), Vector2.Zero, new Vector2(POSE, POSE));
            if (kind.gait == DragonGait.chase && pose != DragonArt.BACK)
                Ui.Image(world, "brows", holder.transform, DragonArt.Brows(kind.color, pose), Vector2.Zero, new Vector2(POSE, POSE));
            // A pose without an entry in LanternAt throws here, so a new pose needs one.
            if (kind.gait == DragonGait.portal)
                Ui.Image(world, "lantern", holder.transform, DragonArt.Lantern, LanternAt[pose], new Vector2(30, 42));
            // Just the front holder starts active, so the poses do not overlap.
            holder.SetActive(pose == DragonArt.FRONT);
            poses[pose] = holder;
        }
        var poser = root.gameObject.AddComponent<enemyPose>();
        poser.body = body;
        // These lookups throw unless DragonArt.Poses contains all three names.
        poser.front = poses[DragonArt.FRONT];
        poser.back = poses[DragonArt.BACK];
        poser.side = poses[DragonArt.SIDE];
        AddReactions(world, root.gameObject, react);
        return view;
    }
}
