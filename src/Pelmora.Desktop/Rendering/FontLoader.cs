using Raylib_cs;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Rendering;

/// <summary>Loads the first usable candidate font (needs the window's graphics context); the built-in font is the last resort.</summary>
public static class FontLoader
{
    public static HostFont Load(IEnumerable<(string path, string source)> candidates, Log log)
    {
        foreach (var (path, source) in candidates)
        {
            // Only the fonts someone chose deserve a warning; the system list is a guess.
            var chosen = source == FontLocator.EnvironmentVariable || source == FontLocator.SettingSource;
            if (!File.Exists(path))
            {
                if (chosen) log.Warning($"Font {path} (from {source}) not used: there is no such file");
                continue;
            }
            if (TryLoad(path, out var font, out var problem))
            {
                log.Info($"Font: {path} (from {source})");
                return new HostFont(font, isBuiltIn: false, path);
            }
            if (chosen) log.Warning($"Font {path} (from {source}) not used: {problem}");
        }
        log.Warning("No TrueType font with Cyrillic letters found; using the built-in font, which shows only ASCII. " +
                    $"Set {FontLocator.EnvironmentVariable} to a .ttf file to fix this.");
        return new HostFont(Raylib.GetFontDefault(), isBuiltIn: true, "built-in");
    }

    private static bool TryLoad(string path, out Font font, out string problem)
    {
        font = default;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
        var present = FontProbe.Present(bytes, FontGlyphs.Required.Concat(FontGlyphs.Extras).ToArray());
        if (present == null)
        {
            problem = "not a TrueType font raylib can read";
            return false;
        }
        if (!FontGlyphs.Required.All(present.Contains))
        {
            problem = "it lacks Latin or Cyrillic letters";
            return false;
        }
        var codepoints = FontGlyphs.Basic().Concat(FontGlyphs.Extras.Where(present.Contains)).ToArray();
        font = Raylib.LoadFontFromMemory(".ttf", bytes, HostFont.LoadSize, codepoints, codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            problem = "raylib could not build its glyph atlas";
            return false;
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        problem = "";
        return true;
    }
}
