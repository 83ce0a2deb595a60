using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.enemies;

/// <summary>The colours of one dragon: body (light and shaded), belly, wings, and the two colours of its mark.</summary>
public sealed record DragonPalette(Color main, Color dark, Color belly, Color wing, Color mark, Color mark2)
{
    public static DragonPalette Of(DragonColor color) => color switch
    {
        DragonColor.yellow => new(Hex("#FFD94F"), Hex("#F2A51E"), Hex("#FFF6CC"), Hex("#FFB648"), Hex("#FF8A2E"), Hex("#E0601A")),
        DragonColor.red => new(Hex("#FF6F61"), Hex("#D13B3F"), Hex("#FFD9BC"), Hex("#FF9F8C"), Hex("#FFF0C9"), Hex("#FFB020")),
        DragonColor.green => new(Hex("#86DE5C"), Hex("#3FA43C"), Hex("#E6FFCB"), Hex("#B0EE82"), Hex("#2F9A45"), Hex("#216E33")),
        _ => new(Hex("#62BEFF"), Hex("#2E7DDA"), Hex("#D2F1FF"), Hex("#96D4FF"), Hex("#FFD94F"), Hex("#F2A51E")),
    };

    private static Color Hex(string h) => Color.FromHex(h);
}
