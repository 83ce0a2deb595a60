namespace Pelmora.Desktop.Rendering;

/// <summary>The characters the game's texts use.</summary>
public static class FontGlyphs
{
    /// <summary>A font without these cannot show the game's texts.</summary>
    public static readonly int[] Required = ['A', 'z', '0', 'Ж', 'я'];

    /// <summary>Printable ASCII and the basic Cyrillic block.</summary>
    public static IEnumerable<int> Basic() =>
        Enumerable.Range(32, 126 - 32 + 1).Concat(Enumerable.Range(0x400, 0x45F - 0x400 + 1));

    /// <summary>Signs used in the texts; each is kept only if the font has it, so the rest fall back to "?".</summary>
    public static readonly int[] Extras =
    [
        0x00A0, 0x00AB, 0x00BB, 0x00D7, 0x00B0, 0x2014, 0x2013, 0x2026, 0x2116, 0x2022,
        0x201C, 0x201D, 0x201E, 0x2019, 0x2605, 0x2606, 0x2713, 0x2714, 0x2764, 0x25B6,
    ];
}
