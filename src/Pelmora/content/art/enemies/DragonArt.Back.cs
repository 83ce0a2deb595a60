/*
 * Paints the pose seen from behind, so the order differs from the front: wings and tail come after
 * the body and lie over it. The crest goes down before the head, which hides its foot. Coordinates
 * belong to the 240-pixel body frame, centred on x = 120.
 */
using System.Numerics;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

public static partial class DragonArt
{
    private static readonly Vector2[] BackWing = Pts(108, 128, 32, 74, 30, 146, 104, 160);

    internal static Painter PaintBack(DragonColor kind, DragonPalette c)
    {
        var p = Pen();
        bool round = kind == DragonColor.blue;
        Shadow(p, 120);
        Foot(p, c, 94, 212);
        Foot(p, c, 146, 212);

        var body = Sdf.Ellipse(120, 170, round ? 64 : 56, round ? 53 : 47);
        p.FillOutlined(body, Skin(c, 122, 218), LINE);
        // The star position and size are left empty because BodyMark reads them for blue alone.
        if (kind == DragonColor.green) BodyMark(p, kind, c, body, default, 0, across: true);
        Wing(p, kind, c, BackWing);
        Wing(p, kind, c, Mirror(BackWing, 120));
        p.FillOutlined(Tail(new(122, 206), new(156, 210), new(180, 196), new(190, 180)), Skin(c, 186, 222), LINE);
        TailTip(p, kind, c, new Vector2(192, 174), new Vector2(0.3f, -1));

        Crest(p, kind, c, 120, 88, 56, 0, back: true);
        p.FillOutlined(Sdf.Circle(120, 88, 56), Skin(c, 32, 146), LINE);
        p.Fill(Sdf.Ellipse(100, 50, 18, 8), Shine);
        // Last, because its plates run over both the head and the body.
        if (kind == DragonColor.red) BackRidge(p, c);
        return p.painter;
    }
}
