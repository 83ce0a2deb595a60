using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Rendering;

/// <summary>Loads the first usable candidate font; the built-in font is the last resort.</summary>
public static class FontLoader
{
    /// <summary>All of it on this thread, which must have the window's graphics context.</summary>
    public static HostFont Load(IEnumerable<(string path, string source)> candidates, Log log)
    {
        using var search = new FontSearch(candidates, log, onWorker: false);
        return search.Finish();
    }

    /// <summary>Starts the search on a worker, before the window exists: the glyphs are drawn and packed on the CPU
    /// meanwhile, and <see cref="FontSearch.Finish"/> on the window's thread only uploads them.</summary>
    public static FontSearch Start(IEnumerable<(string path, string source)> candidates, Log log) =>
        new(candidates, log, onWorker: true);
}
