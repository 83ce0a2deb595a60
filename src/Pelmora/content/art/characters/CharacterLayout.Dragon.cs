using System.Numerics;

namespace Pelmora.content.art.characters;

public sealed partial class CharacterLayout
{
    /// <summary>The little dragon: the round kind's face and hands, with horns, a belly, wings, spikes and a tail.</summary>
    public static readonly CharacterLayout Dragon = new()
    {
        name = "dragon",
        front =
        [
            new(F_BODY, DragonKindArt.DragonBodyFront, new Vector2(0, 52.5f), hit: true),
            new("f_belly", DragonKindArt.DragonBellyFront, new Vector2(0, 22)),
            new("f_shine", CharacterArt.Shine, new Vector2(-24, 78)),
            new("f_horns", DragonKindArt.DragonHornsFront, new Vector2(0, 95)),
            new(F_EYES, CharacterArt.EyesFront, new Vector2(0, 63)),
            new("f_blush", CharacterArt.BlushFront, new Vector2(0, 49)),
            new(F_SMILE, DragonKindArt.DragonSmileFront, new Vector2(0, 42)),
            LeftHand, RightHand,
        ],
        back =
        [
            new(F_BODY, DragonKindArt.DragonBodyBack, new Vector2(0, 52.5f), hit: true),
            new("f_shine", CharacterArt.Shine, new Vector2(-24, 78)),
            new("f_horns", DragonKindArt.DragonHornsFront, new Vector2(0, 95)),
            LeftHand, RightHand,
        ],
        side =
        [
            BackHand,
            new(F_BODY, DragonKindArt.DragonBodySide, new Vector2(0, 52.5f), hit: true),
            new("f_shine", CharacterArt.Shine, new Vector2(-12, 79)),
            new("f_horns", DragonKindArt.DragonHornsSide, new Vector2(-4, 95)),
            new(F_EYES, CharacterArt.EyesSide, new Vector2(24, 63)),
            new("f_blush", CharacterArt.BlushSide, new Vector2(15, 49)),
            new(F_SMILE, DragonKindArt.DragonSmileSide, new Vector2(30, 42)),
            FrontHand,
        ],
    };
}
