/*
 * Holds the sprite keys, the registration entry point and the small shape helpers that the
 * painters share. Register binds each key below to its painter, going through RegisterIcons and
 * RegisterSymbols for the icons. Window panels are the exception: Panel registers them by size
 * when asked. The same key is used for the registration and for the painted sprite's name, so the
 * two must stay equal.
 */
using Pelmora.Engine.Content;

namespace Pelmora.content.art.windows;

/// <summary>Pictures of the results, pause and settings windows, painted on first use.</summary>
public static partial class WindowArt
{
    public const string IconSoundOn = "windows/icon/sound";
    public const string IconMute = "windows/icon/mute";
    public const string IconShare = "windows/icon/share";
    public const string IconStar = "windows/icon/star";
    public const string IconCamera = "windows/icon/camera";
    public const string IconTrophy = "windows/icon/trophy";
    public const string IconReplay = "windows/icon/replay";
    public const string IconGift = "windows/icon/gift";
    public const string IconSettings = "windows/icon/settings";
    public const string IconLanguage = "windows/icon/language";

    public const string Dizzy = "windows/dizzy";
    public const string SmallStar = "windows/small_star";
    public const string Trophy = "windows/trophy";
    public const string Rays = "windows/rays";
    public const string Confetti = "windows/confetti";
    public const string SharePicture = "windows/share_picture";

    public static void Register(ContentRegistry content)
    {
        RegisterIcons(content);
        content.RegisterSharedSprite(Dizzy, PaintDizzy);
        content.RegisterSharedSprite(SmallStar, PaintSmallStar);
        content.RegisterSharedSprite(Trophy, PaintTrophy);
        content.RegisterSharedSprite(Rays, PaintRays);
        content.RegisterSharedSprite(Confetti, PaintConfetti);
        content.RegisterSharedSprite(SharePicture, PaintSharePicture);
    }

    /// <summary>A band of the given half-width along a circle.</summary>
    private static Sdf.Shape Ring(float cx, float cy, float r, float halfWidth) => Sdf.Shell(Sdf.Circle(cx, cy, r), halfWidth);

    /// <summary>Everything on one side of a line: x &gt; at (right) or x &lt; at.</summary>
    private static Sdf.Shape RightOf(float at) => Sdf.Of((x, _) => at - x);

    /// <summary>
    /// A shape is a signed distance that is negative inside. LeftOf(60) gives -10 at x 50 and 10 at
    /// x 70. These half-planes have no far edge, so they are meant for intersecting with a bounded
    /// shape.
    /// </summary>
    private static Sdf.Shape LeftOf(float at) => Sdf.Of((x, _) => x - at);

    /// <summary>
    /// Since y grows downwards, Below(80) is negative, and so inside, at y 100.
    /// </summary>
    private static Sdf.Shape Below(float at) => Sdf.Of((_, y) => at - y);
}
