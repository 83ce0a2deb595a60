using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.characters.templates;

/// <summary>
/// The character views: a root with the three poses "front", "back" and "side", each with its "body" holding the
/// parts back to front. The root carries the animator, the moment listener, the pose turning and the moods.
/// It stands on its bottom edge: put the root where the feet go.
/// </summary>
public static partial class CharacterTemplates
{
    public const string VIEW = "person/view", DRAGON = "person/dragon", LOCKED_DRAGON = "person/locked/dragon";

    public static readonly Vector2 ViewSize = new(120, 120);

    /// <summary>Where thrown spells leave the character, on the root (mirrored with it).</summary>
    public static readonly Vector2 HandPoint = new(40, 36);

    public static GameObject BuildView(World world, Transform? parent, CharacterLayout layout)
    {
        var root = Ui.Rect(world, "view", parent, Vector2.Zero, ViewSize, new Vector2(0.5f, 0));
        foreach (var pose in new[] { CharacterArt.PoseKind.front, CharacterArt.PoseKind.back, CharacterArt.PoseKind.side })
        {
            var poseObj = Ui.Rect(world, PoseName(pose), root.transform, Vector2.Zero, ViewSize, new Vector2(0.5f, 0));
            Part(world, poseObj.transform, new CharacterPart("shadow", CharacterArt.Shadow, new Vector2(0, 4)));
            var body = Ui.Rect(world, "body", poseObj.transform, Vector2.Zero, ViewSize, new Vector2(0.5f, 0));
            foreach (var part in layout.Parts(pose)) Part(world, body.transform, part);
            // Until the animator's first frame picks the pose, only the one it starts with shows.
            poseObj.SetActive(pose == CharacterArt.PoseKind.side);
        }
        Ui.Rect(world, "hand", root.transform, HandPoint, new Vector2(8, 8));
        root.AddComponent<Animator>().controller = CharacterAnimations.For(layout);
        root.AddComponent<endAnimationListerner>();
        root.AddComponent<viewPerson>();
        root.AddComponent<reactionController>();
        // The spell parts: the hand that throws, the parts protection hides, the shield bubble.
        Pelmora.spells.characterSpellParts.dress(root);
        return root;
    }

    public static string PoseName(CharacterArt.PoseKind pose) => pose switch
    {
        CharacterArt.PoseKind.front => viewPerson.FRONT,
        CharacterArt.PoseKind.back => viewPerson.BACK,
        _ => viewPerson.SIDE,
    };

    /// <summary>One picture at its natural size; only the body answers taps.</summary>
    public static Image Part(World world, Transform parent, CharacterPart part)
    {
        var sprite = world.Content.GetSprite(part.sprite);
        var image = Ui.Image(world, part.name, parent, part.sprite, part.position, sprite?.nativeSize ?? new Vector2(20, 20), raycast: part.hit);
        image.transform.localRotation = part.rotation;
        return image;
    }
}
