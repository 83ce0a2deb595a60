using System.Numerics;

namespace Pelmora.content.art.characters;

/// <summary>
/// How a character kind is put together: the parts of each pose, back to front, in the body's space.
/// The animations move the body and the parts named here, so the layout and its animator go together.
/// </summary>
public sealed partial class CharacterLayout
{
    public const string F_BODY = "f_body", F_SMILE = "f_smile", F_L_HAND = "f_l_hand", F_R_HAND = "f_r_hand", F_EYES = "f_eyes";

    public required string name { get; init; }
    public required CharacterPart[] front { get; init; }
    public required CharacterPart[] back { get; init; }
    public required CharacterPart[] side { get; init; }

    public CharacterPart[] Parts(CharacterArt.PoseKind pose) => pose switch
    {
        CharacterArt.PoseKind.front => front,
        CharacterArt.PoseKind.back => back,
        _ => side,
    };

    public CharacterPart? Find(CharacterArt.PoseKind pose, string part)
    {
        foreach (var p in Parts(pose))
            if (p.name == part) return p;
        return null;
    }

    // Hands and face sit where both kinds share them, so one set of animations fits both.
    internal static readonly CharacterPart LeftHand = new(F_L_HAND, CharacterArt.Hand, new Vector2(-45, 34), 25);
    internal static readonly CharacterPart RightHand = new(F_R_HAND, CharacterArt.Hand, new Vector2(45, 34), -25);
    internal static readonly CharacterPart BackHand = new(F_L_HAND, CharacterArt.Hand, new Vector2(-38, 42), 20);
    internal static readonly CharacterPart FrontHand = new(F_R_HAND, CharacterArt.Hand, new Vector2(37, 30), -35);

    public static readonly CharacterLayout Round = new()
    {
        name = "round",
        front =
        [
            new(F_BODY, CharacterArt.BodyFront, new Vector2(0, 50), hit: true),
            new("f_shine", CharacterArt.Shine, new Vector2(-24, 79)),
            new(F_EYES, CharacterArt.EyesFront, new Vector2(0, 63)),
            new("f_blush", CharacterArt.BlushFront, new Vector2(0, 49)),
            new(F_SMILE, CharacterArt.SmileFront, new Vector2(0, 42)),
            LeftHand, RightHand,
        ],
        back =
        [
            new(F_BODY, CharacterArt.BodyBack, new Vector2(0, 50), hit: true),
            new("f_shine", CharacterArt.Shine, new Vector2(-24, 79)),
            LeftHand, RightHand,
        ],
        side =
        [
            BackHand,
            new(F_BODY, CharacterArt.BodySide, new Vector2(0, 50), hit: true),
            new("f_shine", CharacterArt.Shine, new Vector2(-12, 80)),
            new(F_EYES, CharacterArt.EyesSide, new Vector2(24, 63)),
            new("f_blush", CharacterArt.BlushSide, new Vector2(15, 49)),
            new(F_SMILE, CharacterArt.SmileSide, new Vector2(30, 42)),
            FrontHand,
        ],
    };
}
