/*
 * Builds the ice shown over a frozen walker, registered under FREEZ_ANIM. The root stays unscaled
 * while the animator works on the block child, playing freeze once and then glint in a loop. One
 * lazily made controller serves all the ice.
 */
using System.Numerics;
using Pelmora.content.art.spells;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

public static partial class SpellTemplates
{
    private static readonly Lazy<AnimatorController> _ice = new(IceController);

    /// <summary>The ice over a frozen walker: it snaps shut, then glints. Its foot is the walker's foot.</summary>
    public static GameObject BuildIce(World world, Transform? parent)
    {
        var root = new GameObject(world, "ice", parent, rect: true);
        var block = Picture(world, "block", root.transform, SpellArt.IceBlock);
        block.transform.localPosition = new Vector2(0, enemies.iceBlastAction.ICE_CENTRE);
        block.transform.localScale = V(0.9f);
        Animate(block.gameObject, _ice.Value);
        return root;
    }

    private static AnimatorController IceController()
    {
        var c = new AnimatorController("spell/ice");
        // Squashes to 1.0 by 0.84 at 0.18 s, then settles at 0.9, the scale glint starts and ends
        // on, so neither the change nor the loop jumps.
        c.AddState("freeze", 0.3f)
            .Scale("", (0, V(0.5f)), (0.18f, new Vector2(1.0f, 0.84f)), (0.3f, V(0.9f)))
            .Alpha("", (0, 0.3f), (0.15f, 1));
        c.AddState("glint", 1.6f, loop: true)
            .Scale("", (0, V(0.9f)), (0.8f, new Vector2(0.92f, 0.89f)), (1.6f, V(0.9f)))
            .Alpha("", (0, 1), (0.8f, 0.88f), (1.6f, 1));
        c.AddTransition("freeze", "glint").ExitTime(1);
        return c;
    }
}
