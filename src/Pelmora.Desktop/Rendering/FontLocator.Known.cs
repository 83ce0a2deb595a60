/*
 * Supplies fixed absolute font paths for the running platform, which Candidates yields after the
 * chosen fonts and before the folder search. Existence is not checked here: FontSearch skips
 * missing files, and since it stops at the first usable font, list order is preference.
 */
namespace Pelmora.Desktop.Rendering;

public static partial class FontLocator
{
    /// <summary>Bold sans faces with Cyrillic that each system usually has, then their regular cuts.</summary>
    private static IEnumerable<string> KnownSystemFonts()
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            // With an empty folder Path.Combine would return just "arialbd.ttf", a path relative
            // to the current directory, so the folder is rebuilt from WINDIR.
            if (string.IsNullOrEmpty(fonts))
                fonts = Path.Combine(Environment.GetEnvironmentVariable("WINDIR") ?? @"C:\Windows", "Fonts");
            return new[] { "arialbd.ttf", "segoeuib.ttf", "arial.ttf", "segoeui.ttf" }.Select(f => Path.Combine(fonts, f));
        }
        if (OperatingSystem.IsMacOS())
            return
            [
                "/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/Library/Fonts/Arial Bold.ttf",
                "/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf",
                "/System/Library/Fonts/Helvetica.ttc",
            ];
        // Reached on anything but Windows and macOS; the same face recurs because its folder
        // differs between distributions.
        return
        [
            "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
            "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
            "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
            "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
            "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf", "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/noto/NotoSans-Bold.ttf", "/usr/share/fonts/liberation/LiberationSans-Bold.ttf",
        ];
    }
}
