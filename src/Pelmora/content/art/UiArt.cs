/*
 * Draws the shared interface pictures in code and registers them by key. Register is the entry
 * point and ties each key to a factory, which paints layers on a fresh Painter and turns them into
 * a sprite named by that key. Layers go from back to front, such as shadow, face and shine,
 * because a later fill covers an earlier one. Buttons have two pixels per unit; the sky, panel,
 * cloud and hill have one.
 */
using System.Numerics;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art;

/// <summary>Buttons, panels, icons and the sky of the screens, painted on first use.</summary>
public static partial class UiArt
{
    public const string Sky = "ui/sky";
    public const string Panel = "ui/panel";
    public const string Cloud = "ui/cloud";
    public const string Hill = "ui/hill";
    public const string Blocker = "ui/blocker";

    /// <summary>
    /// Register builds its keys through this method too, so callers get the registered one: Green
    /// gives ui/button/green. Invariant lower case keeps the key independent of the system culture.
    /// </summary>
    public static string Button(ButtonColor color) => $"ui/button/{color.ToString().ToLowerInvariant()}";

    public static string RoundButton(ButtonColor color) => $"ui/round/{color.ToString().ToLowerInvariant()}";

    public static void Register(ContentRegistry content)
    {
        content.RegisterSharedSprite(Sky, PaintSky);
        content.RegisterSharedSprite(Panel, PaintPanel);
        content.RegisterSharedSprite(Cloud, PaintCloud);
        content.RegisterSharedSprite(Hill, PaintHill);
        // A new ButtonColor member gets both button pictures from this loop, in the pale fallback
        // colours until Palette has a case for it.
        foreach (var color in Enum.GetValues<ButtonColor>())
        {
            var c = color;
            content.RegisterSharedSprite(Button(c), () => PaintButton(Button(c), Palette(c)));
            content.RegisterSharedSprite(RoundButton(c), () => PaintRoundButton(RoundButton(c), Palette(c)));
        }
        RegisterIcons(content);
    }

    private static (Color top, Color bottom) Palette(ButtonColor c) => c switch
    {
        ButtonColor.Green => (Color.FromHex("#8CEB5A"), Color.FromHex("#3FB52E")),
        ButtonColor.Blue => (Color.FromHex("#7FD3FF"), Color.FromHex("#2F8FE0")),
        ButtonColor.Orange => (Color.FromHex("#FFD36B"), Color.FromHex("#FF9A2E")),
        ButtonColor.Red => (Color.FromHex("#FF8A80"), Color.FromHex("#E0483E")),
        ButtonColor.Violet => (Color.FromHex("#D9A6FF"), Color.FromHex("#9155E0")),
        _ => (Color.white, Color.FromHex("#D8D8E8")),
    };

    private static Sprite PaintSky()
    {
        // Tiny and stretched: a smooth gradient scales up without showing pixels.
        var p = new Painter(8, 64);
        // A constant distance of -1 counts as inside everywhere, so cover clamps to 1 and the
        // gradient fills the whole picture without a soft edge.
        p.Fill(Sdf.Of((_, _) => -1), Painter.Vertical(Color.FromHex("#6EC6FF"), Color.FromHex("#D8F3FF"), 0, 64));
        return p.ToSprite(Sky, 1f);
    }

    private static Sprite PaintPanel()
    {
        var p = new Painter(400, 300);
        // The shadow ends at y 296 and the panel at 284, so a 12 pixel strip shows below; the rest
        // lies hidden under the panel.
        p.Fill(Sdf.RoundRect(4, 10, 392, 286, 44), Color.FromHex("#2B214055"));
        p.FillOutlined(Sdf.RoundRect(4, 4, 392, 280, 44), Painter.Vertical(Color.FromHex("#FFF8E6"), Color.FromHex("#FFE7B8"), 4, 284), 8);
        p.Fill(Sdf.RoundRect(30, 22, 340, 26, 13), Color.FromHex("#FFFFFF88"));
        return p.ToSprite(Panel, 1f);
    }

    private static Sprite PaintButton(string name, (Color top, Color bottom) c)
    {
        var p = new Painter(400, 160);
        p.Fill(Sdf.RoundRect(4, 14, 392, 142, 56), Color.FromHex("#2B214066"));
        p.FillOutlined(Sdf.RoundRect(4, 4, 392, 142, 56), Painter.Vertical(c.top, c.bottom, 4, 146), 8);
        // A radius of half the height (17 of 34) gives the shine fully round ends.
        p.Fill(Sdf.RoundRect(36, 18, 328, 34, 17), Color.FromHex("#FFFFFF70"));
        return p.ToSprite(name, 0.5f);
    }

    private static Sprite PaintRoundButton(string name, (Color top, Color bottom) c)
    {
        var p = new Painter(240, 240);
        // The shadow's lowest point is 128 + 112 = 240, exactly the picture's height, so a larger
        // offset or radius would be cut off.
        p.Fill(Sdf.Circle(120, 128, 112), Color.FromHex("#2B214066"));
        p.FillOutlined(Sdf.Circle(120, 118, 112), Painter.Vertical(c.top, c.bottom, 6, 230), 8);
        p.Fill(Sdf.Ellipse(120, 52, 62, 22), Color.FromHex("#FFFFFF70"));
        return p.ToSprite(name, 0.5f);
    }

    private static Sprite PaintCloud()
    {
        var p = new Painter(480, 260);
        // A single union gets one outline around the whole cloud; separate fills would draw ink
        // across the overlaps. The rectangle closes the gaps between the circles and gives a flat
        // base at y 250.
        var puff = Sdf.Union(
            Sdf.Circle(130, 160, 90), Sdf.Circle(230, 110, 105), Sdf.Circle(340, 150, 95),
            Sdf.Circle(400, 190, 60), Sdf.RoundRect(60, 150, 380, 100, 50));
        p.Fill(puff, Painter.Vertical(Color.white, Color.FromHex("#DCEBFF"), 10, 250), 6, Color.FromHex("#9DB8E8"));
        return p.ToSprite(Cloud, 1f);
    }

    private static Sprite PaintHill()
    {
        // One soft mound that meets the bottom edge inside the picture, so hills can overlap without seams.
        var p = new Painter(512, 128);
        // The ellipse's centre lies below the 128 pixel picture, so only its cap shows, from y 20
        // at the top to about x 30 and 482 at the bottom edge, where no outline is drawn.
        p.Fill(Sdf.Ellipse(256, 210, 250, 190),
            Painter.Vertical(Color.FromHex("#9BE46A"), Color.FromHex("#52B840"), 20, 128), 5, Color.FromHex("#3A8A30"));
        return p.ToSprite(Hill, 1f);
    }

    internal static Vector2[] Points(params float[] xy)
    {
        // Values are read as x, y pairs, and an odd last value is dropped by the integer division.
        // Each call returns a new array, which CharacterArt's Wing relies on when it mirrors the
        // points in place.
        var pts = new Vector2[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return pts;
    }
}
