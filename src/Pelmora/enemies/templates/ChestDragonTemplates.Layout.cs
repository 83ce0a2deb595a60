using Pelmora.content.art;
using Pelmora.content.art.chestdragons;
using System.Numerics;

namespace Pelmora.enemies.templates;

public static partial class ChestDragonTemplates
{
    /// <summary>
    /// The layout under "pose" is drawn against the chest's edge, a line <see cref="Edge"/> above the pose's
    /// origin: upright, the pose sits on the closed chest's middle so the edge is its lid (and, mirrored, its
    /// bottom); leaning, it sits so that the edge is the chest's left side (mirrored, its right).
    /// </summary>
    public const float Edge = 32;

    public static readonly Vector2 UprightAt = new(0, -9), LeaningAt = new(-10, -9);

    public static readonly Vector2 HeadAt = new(0, Edge + 28);
    public static readonly Vector2 PortalAt = new(0, Edge + 8);
    public static readonly Vector2 PawAt = new(30, Edge + 3);

    /// <summary>The body sunk out of sight behind the chest, before and after the show.</summary>
    public static readonly Vector2 Sunk = new(0, -60);

    /// <summary>The jets leave the mouth a little apart and lean down towards the road.</summary>
    public const float JetGap = 14, JetLean = 20;
}
