using Pelmora.Engine.Rendering;

namespace Pelmora.content.art.chestdragons;

/// <summary>The colours of one chest dragon: scales (light and shaded), snout and belly, fins and forehead spots.</summary>
public sealed record ChestDragonLook(string name, Color main, Color dark, Color belly, Color accent)
{
    /// <summary>The catalogue's dragon looks by name: orange jumps, teal guards, rose and lilac jump.</summary>
    public static readonly ChestDragonLook[] All =
    [
        new("orange", Hex("#FFA545"), Hex("#E0682A"), Hex("#FFE8B8"), Hex("#FF5F56")),
        new("teal", Hex("#49D6C6"), Hex("#1E9A9B"), Hex("#DDFFF4"), Hex("#2372C9")),
        new("rose", Hex("#FF8FB6"), Hex("#DB4F86"), Hex("#FFE4EE"), Hex("#A8327A")),
        new("lilac", Hex("#B99DFF"), Hex("#7D5FE0"), Hex("#F1EAFF"), Hex("#F7C948")),
    ];

    private static Color Hex(string h) => Color.FromHex(h);
}
