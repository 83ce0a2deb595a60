using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.characters;

/// <summary>
/// The characters' pictures: small round creatures with big eyes, a smile and two little hands (their clothes are
/// <see cref="ClothesArt"/>, the little dragon <see cref="DragonKindArt"/>, the death puff and the stick
/// <see cref="EffectArt"/>). Parts that take a character's colour are painted white and
/// soft grey, so the tint gives both the colour and its shading.
/// </summary>
public static partial class CharacterArt
{
    public const string BodyFront = "person/body/front", BodyBack = "person/body/back", BodySide = "person/body/side";
    public const string EyesFront = "person/eyes/front", EyesSide = "person/eyes/side";
    public const string SmileFront = "person/smile/front", SmileSide = "person/smile/side";
    public const string BlushFront = "person/blush/front", BlushSide = "person/blush/side";
    public const string Shine = "person/shine", Hand = "person/hand", Shadow = "person/shadow";

    // Multiplied by the tint: white keeps the colour, the lavender grey is its shade.
    internal static readonly Color Light = Color.white;
    internal static readonly Color Shade = Color.FromHex("#CFC6E2");
    internal static readonly Color DeepShade = Color.FromHex("#B3A6CF");

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(BodyFront, () => PaintBody(BodyFront, PoseKind.front));
        content.RegisterSharedSprite(BodyBack, () => PaintBody(BodyBack, PoseKind.back));
        content.RegisterSharedSprite(BodySide, () => PaintBody(BodySide, PoseKind.side));
        content.RegisterSharedSprite(EyesFront, PaintEyesFront);
        content.RegisterSharedSprite(EyesSide, PaintEyesSide);
        content.RegisterSharedSprite(SmileFront, () => PaintSmile(SmileFront, false, false));
        content.RegisterSharedSprite(SmileSide, () => PaintSmile(SmileSide, true, false));
        content.RegisterSharedSprite(BlushFront, () => PaintBlush(BlushFront, false));
        content.RegisterSharedSprite(BlushSide, () => PaintBlush(BlushSide, true));
        content.RegisterSharedSprite(Shine, PaintShine);
        content.RegisterSharedSprite(Hand, PaintHand);
        content.RegisterSharedSprite(Shadow, PaintShadow);
        DragonKindArt.Register(content);
        ClothesArt.Register(content);
        EffectArt.Register(content);
    }
}
