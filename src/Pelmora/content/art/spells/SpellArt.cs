using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.spells;

/// <summary>
/// The spells as they show on the map: a fireball and its puff, an ice shard and the ice block, a brick wall
/// with its little clock, a round bomb and its bang, the protection bubble, and the bonus row's badge.
/// </summary>
public static partial class SpellArt
{
    public const string Fireball = "spell/art/fireball";
    public const string Puff = "spell/art/puff";
    public const string IceShard = "spell/art/iceShard";
    public const string IceBlock = "spell/art/iceBlock";
    public const string WallHorizontal = "spell/art/wall/horizontal";
    public const string WallVertical = "spell/art/wall/vertical";
    public const string Bomb = "spell/art/bomb";
    public const string Bang = "spell/art/bang";
    public const string Bubble = "spell/art/bubble";
    public const string ClockBack = "spell/art/clock/back";
    public const string ClockFill = "spell/art/clock/fill";
    public const string BadgeBack = "spell/art/badge/back";
    public const string BadgeRing = "spell/art/badge/ring";

    private static readonly Color Shadow = Color.FromHex("#2B214050");
    private static readonly Color Shine = Color.FromHex("#FFFFFFB0");
    private static readonly Color SoftShine = Color.FromHex("#FFFFFF60");

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(Fireball, PaintFireball);
        content.RegisterSharedSprite(Puff, PaintPuff);
        content.RegisterSharedSprite(IceShard, PaintIceShard);
        content.RegisterSharedSprite(IceBlock, PaintIceBlock);
        content.RegisterSharedSprite(WallHorizontal, () => PaintWall(WallHorizontal, 5, 2));
        content.RegisterSharedSprite(WallVertical, () => PaintWall(WallVertical, 2, 5));
        content.RegisterSharedSprite(Bomb, PaintBomb);
        content.RegisterSharedSprite(Bang, PaintBang);
        content.RegisterSharedSprite(Bubble, PaintBubble);
        content.RegisterSharedSprite(ClockBack, PaintClockBack);
        content.RegisterSharedSprite(ClockFill, PaintClockFill);
        content.RegisterSharedSprite(BadgeBack, PaintBadgeBack);
        content.RegisterSharedSprite(BadgeRing, PaintBadgeRing);
    }
}
