/*
 * Paints the floor markings of start, finish and chest tiles, after the ground and its decorations
 * are in place. Paint takes the pocket's centre from TileGround, which shifts it right of the
 * tile's middle, so the markings stay concentric with the round end of the road. Other places
 * match no case and are left as they are. Each helper layers its fills from the bottom up, so
 * their order matters.
 */
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.tiles;

/// <summary>What the nooks hold on the ground: the start's paved yard, the finish's glowing ring, the chest's stone.</summary>
public static class TilePlaces
{
    public static void Paint(TileCanvas c, TileShape shape, TileStyle s)
    {
        var at = TileGround.NookCentre(shape);
        switch (shape.place)
        {
            case TilePlace.start: Yard(c, at.X, at.Y, s); break;
            case TilePlace.finish: Ring(c, at.X, at.Y, s); break;
            case TilePlace.chest: Pad(c, at.X, at.Y, s); break;
        }
    }

    private static void Yard(TileCanvas c, float x, float y, TileStyle s)
    {
        var box = PaintBox.Around(x, y, 80);
        c.Fill(Sdf.Circle(x, y, 62), box, Color.Lerp(s.roadCentre, s.pebble, 0.35f));
        // Twelve stones, 30 degrees apart, centred on the disc's rim to hide its edge; they reach
        // 73 pixels out, inside the pocket's 84.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var px = x + MathF.Cos(a) * 62;
            var py = y + MathF.Sin(a) * 62;
            c.Fill(Sdf.Circle(px, py, 11), PaintBox.Around(px, py, 13), Color.Lerp(s.pebble, s.road, 0.3f), 3, s.ink);
        }
    }

    private static void Ring(TileCanvas c, float x, float y, TileStyle s)
    {
        var glow = s.kind == GroundKind.dungeon ? s.glow : Color.FromHex("#FFD84D");
        var box = PaintBox.Around(x, y, 84);
        c.Fill(Sdf.Circle(x, y, 80), box, (px, py) =>
        {
            // Runs from 0 at the centre to 1 at the rim, so alpha falls from 0.55 through about
            // 0.41 halfway to 0, leaving no visible border.
            var t = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y)) / 80;
            return glow.WithAlpha(0.55f * (1 - t * t));
        });
        var ring = Sdf.Circle(x, y, 60);
        c.Fill(Sdf.Shell(ring, 7), box, glow, 3, s.ink);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8 + 0.39f;
            var px = x + MathF.Cos(a) * 60;
            var py = y + MathF.Sin(a) * 60;
            c.Fill(Sdf.Circle(px, py, 3.5f), PaintBox.Around(px, py, 5), Color.white);
        }
    }

    private static void Pad(TileCanvas c, float x, float y, TileStyle s)
    {
        var box = PaintBox.Around(x, y, 60);
        // Drawn first, 4 lower and 2 larger than the stone, so it peeks out mainly below.
        c.Fill(Sdf.Circle(x, y + 4, 54), box, s.ink.WithAlpha(0.25f));
        c.Fill(Sdf.Circle(x, y, 52), box, Color.Lerp(s.pebble, s.ink, 0.15f), 5, s.ink);
        c.Fill(Sdf.Circle(x, y, 34), box, Color.Lerp(s.pebble, s.roadCentre, 0.4f));
    }
}
