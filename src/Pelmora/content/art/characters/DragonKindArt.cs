/*
 * Paints the dragon's body in three poses, its belly and its horns, and registers them by name.
 * The smiles come from CharacterArt.PaintSmile with the fang turned on. CharacterLayout.Dragon
 * stacks these pictures with the round kind's eyes, blush and hands, so sizes and centres here
 * have to agree with the positions there. Wing and Spike return bare shapes, and PaintDragonBody
 * decides their colour and whether they lie behind the body or on it.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;
using System.Numerics;
using static Pelmora.content.art.characters.CharacterArt;

namespace Pelmora.content.art.characters;

/// <summary>The pictures of the little dragon a child can play (not the dragons on the roads): a body with wings and
/// spikes in three poses, its belly, horns and a smile with a fang. Like the round kind, it is painted white and soft
/// grey for the tint.</summary>
public static class DragonKindArt
{
    public const string DragonBodyFront = "person/dragon/body/front", DragonBodyBack = "person/dragon/body/back";
    public const string DragonBodySide = "person/dragon/body/side";
    public const string DragonBellyFront = "person/dragon/belly/front";
    public const string DragonHornsFront = "person/dragon/horns/front", DragonHornsSide = "person/dragon/horns/side";
    public const string DragonSmileFront = "person/dragon/smile/front", DragonSmileSide = "person/dragon/smile/side";

    /// <summary>Dragon body pictures are 220 x 210; the body stands where the round kind's does.</summary>
    public const int DragonWidth = 220, DragonHeight = 210;

    private static readonly Color Horn = Color.FromHex("#FFF3CF");
    private static readonly Color HornDeep = Color.FromHex("#EEC070");
    private static readonly Color Belly = Color.FromHex("#FFF6DC");
    private static readonly Color BellyStripe = Color.FromHex("#EBCB92");

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(DragonBodyFront, () => PaintDragonBody(DragonBodyFront, PoseKind.front));
        content.RegisterSharedSprite(DragonBodyBack, () => PaintDragonBody(DragonBodyBack, PoseKind.back));
        content.RegisterSharedSprite(DragonBodySide, () => PaintDragonBody(DragonBodySide, PoseKind.side));
        content.RegisterSharedSprite(DragonBellyFront, PaintBelly);
        content.RegisterSharedSprite(DragonHornsFront, () => PaintHorns(DragonHornsFront, false));
        content.RegisterSharedSprite(DragonHornsSide, () => PaintHorns(DragonHornsSide, true));
        content.RegisterSharedSprite(DragonSmileFront, () => PaintSmile(DragonSmileFront, false, true));
        content.RegisterSharedSprite(DragonSmileSide, () => PaintSmile(DragonSmileSide, true, true));
    }

    /// <summary>
    /// The order makes the depth: wings, front or side spikes and the side tail come before the
    /// body, which hides their roots; the back pose adds its spikes and tail after the body. Moving
    /// a block across the body's fill would hide it or lay it on top.
    /// </summary>
    private static Sprite PaintDragonBody(string name, PoseKind pose)
    {
        // At two picture units to one body unit the picture stands 105 high, and half of that is
        // the body's y of 52.5 in CharacterLayout.Dragon. Changing the height moves the feet
        // unless that position follows.
        var p = new Painter(DragonWidth, DragonHeight);
        var wing = Painter.Vertical(Shade, DeepShade, 30, 110);
        switch (pose)
        {
            case PoseKind.front:
                p.FillOutlined(Wing(false, 0), wing, 7);
                p.FillOutlined(Wing(true, 0), wing, 7);
                // The bases at y 42 lie under the body, whose top is at y 30, so just the upper
                // parts of the spikes show.
                foreach (var (x, tip) in new[] { (92f, 20f), (110f, 10f), (128f, 20f) }) p.FillOutlined(Spike(x, 42, tip, 11), DeepShade, 6);
                break;
            case PoseKind.back:
                p.FillOutlined(Wing(false, -8), wing, 7);
                p.FillOutlined(Wing(true, -8), wing, 7);
                break;
            default:
                // The side view faces right, so the tail goes out to the left, and a spike at its
                // end points up from y 118 to 92.
                p.FillOutlined(Sdf.Union(Sdf.Capsule(new Vector2(60, 160), new Vector2(14, 124), 13), Spike(14, 118, 92, 13)), Painter.Vertical(Light, Shade, 90, 175), 7);
                p.FillOutlined(Wing(false, 14), wing, 7);
                foreach (var (x, y) in new[] { (56f, 52f), (80f, 36f), (106f, 30f) }) p.FillOutlined(Spike(x, y + 12, y - 12, 10), DeepShade, 6);
                break;
        }
        var feetY = 192f;
        // The feet are centred at y 192 and the body ends at 190, so the body painted next covers
        // their upper halves. The first foot uses the darker pair of greys to set it apart from
        // the other.
        p.FillOutlined(Sdf.Ellipse(pose == PoseKind.side ? 90 : 76, feetY, 27, 15), Painter.Vertical(Shade, DeepShade, 178, 207), 7);
        p.FillOutlined(Sdf.Ellipse(pose == PoseKind.side ? 138 : 144, feetY + 1, 27, 15), Painter.Vertical(Light, Shade, 178, 207), 7);
        var rx = pose == PoseKind.side ? 82f : 86f;
        p.FillOutlined(Sdf.Ellipse(110, 110, rx, 80), Painter.Radial(Light, Shade, pose == PoseKind.side ? 122 : 90, 72, 150), 8);
        // Subtracting an ellipse moved up and to the left leaves a crescent of shade at the lower
        // right. In the front pose it is 14 thick at the bottom, from y 168 to 182.
        p.Fill(Sdf.Subtract(Sdf.Ellipse(110, 110, rx - 8, 72), Sdf.Ellipse(pose == PoseKind.side ? 106 : 100, 96, rx - 4, 72)), DeepShade.WithAlpha(0.55f));
        if (pose == PoseKind.back)
        {
            // Three spikes run down the middle of the back, 24 high and 34 apart; the lowest
            // stands on y 140, above the tail's root at 160.
            foreach (var y in new[] { 58f, 92f, 126f }) p.FillOutlined(Spike(110, y + 14, y - 10, 12), DeepShade, 6);
            var tail = Sdf.Union(Sdf.Capsule(new Vector2(110, 160), new Vector2(140, 176), 15), Sdf.Capsule(new Vector2(140, 176), new Vector2(166, 170), 10),
                Spike(178, 176, 150, 13));
            p.FillOutlined(tail, Painter.Vertical(Light, Shade, 150, 195), 7);
        }
        return p.ToSprite(name);
    }

    /// <summary>The cream belly patch of the front pose.</summary>
    private static Sprite PaintBelly()
    {
        var p = new Painter(84, 50);
        var belly = Sdf.Ellipse(42, 25, 36, 20);
        p.FillOutlined(belly, Painter.Vertical(Belly, Color.FromHex("#F6E2B4"), 5, 45), 5);
        // The stripe is drawn across the full picture, then cut by the belly shrunk by 8, so its
        // ends follow the curve of the belly and stay off the outline.
        p.Fill(Sdf.Intersect(Sdf.Shrunk(belly, 8), Sdf.Capsule(new Vector2(0, 27), new Vector2(84, 27), 1.8f)), BellyStripe);
        return p.ToSprite(DragonBellyFront);
    }

    /// <summary>
    /// In the side view the far horn goes first, in one flat dark tone, and the near one gets the
    /// light gradient. The front horns mirror each other about x 48 and serve the back pose too.
    /// </summary>
    private static Sprite PaintHorns(string name, bool side)
    {
        var p = new Painter(side ? 60 : 96, 44);
        var paint = Painter.Vertical(Horn, HornDeep, 4, 42);
        if (side)
        {
            p.FillOutlined(Sdf.Polygon(UiArt.Points(8, 42, 24, 42, 6, 8), 4), Painter.Vertical(HornDeep, HornDeep, 0, 44), 6);
            p.FillOutlined(Sdf.Polygon(UiArt.Points(28, 42, 46, 42, 40, 4), 4), paint, 6);
        }
        else
        {
            p.FillOutlined(Sdf.Polygon(UiArt.Points(14, 42, 32, 42, 10, 4), 4), paint, 6);
            p.FillOutlined(Sdf.Polygon(UiArt.Points(64, 42, 82, 42, 86, 4), 4), paint, 6);
        }
        return p.ToSprite(name);
    }

    /// <summary>A rounded spike standing on y0 with its tip at yTip.</summary>
    private static Sdf.Shape Spike(float x, float y0, float yTip, float halfWidth) =>
        Sdf.Polygon(UiArt.Points(x - halfWidth, y0, x + halfWidth, y0, x, yTip), 3);

    /// <summary>A little bat wing on the upper left or right, lifted by <paramref name="lift"/>.</summary>
    private static Sdf.Shape Wing(bool right, float lift)
    {
        // The lift is added to y, which grows downward, so -8 in the back pose raises the wing and
        // 14 in the side pose lowers it.
        var pts = UiArt.Points(70, 80 + lift, 30, 34 + lift, 10, 44 + lift, 4, 74 + lift, 16, 96 + lift, 44, 108 + lift);
        if (right)
            for (var i = 0; i < pts.Length; i++) pts[i].X = DragonWidth - pts[i].X;
        return Sdf.Polygon(pts, 4);
    }
}
