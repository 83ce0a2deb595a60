using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.characters.templates;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.templates;

/// <summary>
/// Clothes per pose: a root whose children are the pieces, each marked with its place among the body's parts
/// (behind the hands, or behind the body for the scarf's flying end).
/// </summary>
public static class ClothTemplates
{
    public static readonly string[] Kinds = ["leaf", "bow", "scarf", "crown"];

    // Places among the body's parts: in front of the face but behind the hands; 0 is behind the body.
    private const int FRONT = 5, BACK = 2, SIDE = 6, BEHIND = 0;

    public static string Name(string kind, CharacterArt.PoseKind pose) => $"cloth/{kind}/{pose}";

    public static void Register(World world)
    {
        Add(world, "leaf", (ClothesArt.Leaf, new Vector2(0, 100), 0)); // the same sprout from every side
        Add(world, "bow", (ClothesArt.Bow, new Vector2(27, 86), -15), (ClothesArt.Bow, new Vector2(-27, 86), 15), (ClothesArt.Bow, new Vector2(-8, 95), 5));
        Add(world, "crown", (ClothesArt.CrownFront, new Vector2(0, 97), 0), (ClothesArt.CrownFront, new Vector2(0, 97), 0), (ClothesArt.CrownSide, new Vector2(-2, 97), 0));
        Add(world, "scarf", (ClothesArt.ScarfFront, new Vector2(0, 24), 0), (ClothesArt.ScarfBack, new Vector2(0, 24), 0));
        // The scarf's end flies out behind the walker, behind the body.
        world.Content.RegisterTemplate(Name("scarf", CharacterArt.PoseKind.side), (w, parent) =>
            Cloth(w, parent, (ClothesArt.ScarfSide, new Vector2(6, 27), 0, SIDE), (ClothesArt.ScarfTail, new Vector2(-42, 30), 0, BEHIND)));
    }

    private static void Add(World world, string kind, params (string sprite, Vector2 at, float turn)[] poses)
    {
        var front = poses[0];
        var back = poses.Length > 1 ? poses[1] : front;
        (string sprite, Vector2 at, float turn) side = poses.Length > 2 ? poses[2] : (front.sprite, front.at + new Vector2(-4, 0), front.turn + 10);
        world.Content.RegisterTemplate(Name(kind, CharacterArt.PoseKind.front), (w, p) => Cloth(w, p, (front.sprite, front.at, front.turn, FRONT)));
        world.Content.RegisterTemplate(Name(kind, CharacterArt.PoseKind.back), (w, p) => Cloth(w, p, (back.sprite, back.at, back.turn, BACK)));
        world.Content.RegisterTemplate(Name(kind, CharacterArt.PoseKind.side), (w, p) => Cloth(w, p, (side.sprite, side.at, side.turn, SIDE)));
    }

    private static GameObject Cloth(World world, Transform? parent, params (string sprite, Vector2 at, float turn, int order)[] pieces)
    {
        var root = Ui.Rect(world, "cloth", parent, Vector2.Zero, CharacterTemplates.ViewSize, new Vector2(0.5f, 0));
        foreach (var (sprite, at, turn, order) in pieces)
        {
            var piece = CharacterTemplates.Part(world, root.transform, new CharacterPart("cloth_" + sprite.Split('/')[^1], sprite, at, turn));
            piece.gameObject.AddComponent<ClothPiece>().orderIndex = order;
        }
        return root;
    }
}
