/*
 * Paints the parts of an achievement cell: a card for each level, the card of a taken cell, the
 * medal and the progress bar. RegisterCells gives the registry one factory per sprite, and cards
 * and bars share a painter method that takes the name and colours. Pictures are painted at two
 * pixels to a unit, so the sizes below are double those the layout sees.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.meta;

public static partial class MetaArt
{
    public const string CellTaken = "meta/cell/taken";
    public const string Medal = "meta/cell/medal";
    public const string BarBack = "meta/cell/barBack";
    public const string BarFill = "meta/cell/barFill";

    /// <summary>The open cells' cards, one colour a level, from plain to golden.</summary>
    public static readonly string[] CellBackgrounds =
        ["meta/cell/bg0", "meta/cell/bg1", "meta/cell/bg2", "meta/cell/bg3", "meta/cell/bg4", "meta/cell/bg5", "meta/cell/bg6", "meta/cell/bg7"];

    /// <summary>
    /// Matched to CellBackgrounds by index, so a new level needs an entry in both; a missing colour
    /// would throw only when that card is painted.
    /// </summary>
    private static readonly (string top, string bottom)[] CellColours =
    [
        ("#F4FFE0", "#C8EFA0"), ("#E4F6FF", "#9FD8FF"), ("#E2FFF4", "#8EE8C8"), ("#F1E6FF", "#C7A6FF"),
        ("#FFE8F3", "#FFA8CF"), ("#FFF0DC", "#FFC27A"), ("#F6F7FB", "#C9CEDE"), ("#FFF7C2", "#FFCF4A"),
    ];

    private static void RegisterCells(ContentRegistry content)
    {
        for (var i = 0; i < CellBackgrounds.Length; i++)
        {
            // A for loop has a single i shared by its lambdas. Without this copy a factory run
            // after the loop would read i = 8, past the end of both arrays.
            var index = i;
            content.RegisterSharedSprite(CellBackgrounds[i], () => PaintCard(CellBackgrounds[index], CellColours[index]));
        }
        content.RegisterSharedSprite(CellTaken, () => PaintCard(CellTaken, ("#FFFDF2", "#FFE8A8")));
        content.RegisterSharedSprite(Medal, PaintMedal);
        content.RegisterSharedSprite(BarBack, () => PaintBar(BarBack, "#5A4C7A", "#3E3358"));
        content.RegisterSharedSprite(BarFill, () => PaintBar(BarFill, "#9CF06A", "#3FB52E"));
    }

    /// <summary>A soft card of 220 x 250 units with a shine along its top.</summary>
    private static Sprite PaintCard(string name, (string top, string bottom) c)
    {
        var p = new Painter(440, 500);
        p.Fill(Sdf.RoundRect(6, 16, 428, 478, 56), Shadow);
        // The card ends at 482 and its shadow at 494, which leaves a strip of shadow below the
        // card within the 500 high picture.
        p.FillOutlined(Sdf.RoundRect(6, 6, 428, 476, 56), Painter.Vertical(Color.FromHex(c.top), Color.FromHex(c.bottom), 6, 482), 9);
        p.Fill(Sdf.RoundRect(50, 22, 340, 26, 13), Color.FromHex("#FFFFFF99"));
        return p.ToSprite(name);
    }

    /// <summary>The round gold medal a taken level's icon sits on, 170 units across.</summary>
    private static Sprite PaintMedal()
    {
        var p = new Painter(340, 340);
        p.Fill(Sdf.Circle(170, 178, 160), Shadow);
        p.FillOutlined(Sdf.Circle(170, 170, 160), Painter.Vertical(Gold, GoldDeep, 10, 330), 9);
        p.Fill(Sdf.Circle(170, 170, 128), Painter.Vertical(Color.FromHex("#FFF6C8"), Color.FromHex("#FFE27A"), 42, 298));
        // A thin ring from 137 to 143, lying in the gold between the inner disc at 128 and the
        // edge at 160.
        p.Fill(Sdf.Shell(Sdf.Circle(170, 170, 140), 3), Color.FromHex("#FFFFFFAA"));
        return p.ToSprite(Medal);
    }

    /// <summary>A pill for the progress bar, 180 x 30 units; the fill is cut by its fill amount.</summary>
    private static Sprite PaintBar(string name, string top, string bottom)
    {
        var p = new Painter(360, 60);
        // A radius of 28 is half the height of 56, so the ends are full half circles. Back and
        // fill share this shape, which lets the fill lie exactly over the back.
        p.FillOutlined(Sdf.RoundRect(2, 2, 356, 56, 28), Painter.Vertical(Color.FromHex(top), Color.FromHex(bottom), 2, 58), 6);
        p.Fill(Sdf.RoundRect(24, 10, 300, 10, 5), Color.FromHex("#FFFFFF60"));
        return p.ToSprite(name);
    }
}
