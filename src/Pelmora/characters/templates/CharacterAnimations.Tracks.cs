/*
 * Writes one animation state's tracks for all three poses, with Apply keying the body and eyes and
 * Hand shifting each hand around its resting place in the layout.
 */
using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.characters.templates;
using Pelmora.characters;
using Pelmora.Engine.Animation;

namespace Pelmora.characters.templates;

public static partial class CharacterAnimations
{
    /// <summary>Writes a motion for every pose, and which pose shows when <paramref name="show"/> is given.</summary>
    private static void Apply(AnimationState s, CharacterLayout layout, Func<CharacterArt.PoseKind, CharacterMotion> motion, CharacterArt.PoseKind? show)
    {
        foreach (var (_, pose) in Views)
        {
            var name = CharacterTemplates.PoseName(pose);
            // When show is null no active track is written, so the state does not itself choose a
            // pose.
            if (show is { } shown) s.Active(name, (0, pose == shown));
            var m = motion(pose);
            var body = name + "/body";
            s.Position(body, m.bodyPos).Scale(body, m.bodyScale).Rotation(body, m.bodyTurn);
            Hand(s, layout, pose, body, CharacterLayout.F_L_HAND, m.leftHand);
            Hand(s, layout, pose, body, CharacterLayout.F_R_HAND, m.rightHand);
            if (layout.Find(pose, CharacterLayout.F_EYES) != null) s.Scale(body + "/" + CharacterLayout.F_EYES, m.eyes);
        }
    }

    private static void Hand(AnimationState s, CharacterLayout layout, CharacterArt.PoseKind pose, string body, string hand,
        (float time, System.Numerics.Vector2 value)[] offsets)
    {
        // A pose whose layout lacks this hand gets no track for it.
        if (layout.Find(pose, hand) is not { } part) return;
        // Offsets are added to the rest position: a hand resting at (30, 20) with offset (0, 5) is
        // keyed at (30, 25).
        s.Position(body + "/" + hand, offsets.Select(k => (k.time, part.position + k.value)).ToArray());
    }
}
