using Raylib_cs;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Rendering;

/// <summary>
/// The walk through the candidate fonts to the first usable one, in two halves: reading, probing and packing the
/// glyphs needs no window, so it can run on a worker while the window opens; <see cref="Finish"/> uploads the atlas
/// on the window's thread. The built-in font is the last resort.
/// </summary>
public sealed class FontSearch : IDisposable
{
    private readonly IEnumerator<(string path, string source)> _candidates;
    private readonly Log _log;
    private readonly Task<FontAtlas?>? _worker;
    private (string path, string source) _current;
    private bool _finished;

    /// <param name="onWorker">Pack the first usable font on a thread of its own right away, instead of in <see cref="Finish"/>.</param>
    public FontSearch(IEnumerable<(string path, string source)> candidates, Log log, bool onWorker)
    {
        _candidates = candidates.GetEnumerator();
        _log = log;
        // A thread of its own: the content warm-up keeps the pool's threads busy while the window opens.
        if (onWorker)
            _worker = Task.Factory.StartNew(NextAtlas, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Needs the window: waits for the worker and uploads its atlas; when the graphics refuse one, the
    /// search goes on here through the rest. A worker's fault leaves the built-in font.</summary>
    public HostFont Finish()
    {
        if (_finished) throw new InvalidOperationException("the font search has already finished");
        _finished = true;
        try
        {
            FontAtlas? atlas;
            try
            {
                atlas = _worker != null ? _worker.GetAwaiter().GetResult() : NextAtlas();
            }
            catch (Exception e) when (_worker != null)
            {
                Faulted(e);
                return BuiltIn();
            }
            for (; atlas != null; atlas = NextAtlas())
            {
                using (atlas)
                {
                    if (atlas.Upload() is { } font)
                    {
                        _log.Info($"Font: {_current.path} (from {_current.source})");
                        return new HostFont(font, isBuiltIn: false, _current.path);
                    }
                }
                NotUsed("raylib could not build its glyph atlas");
            }
            return BuiltIn();
        }
        finally
        {
            _candidates.Dispose();
        }
    }

    /// <summary>A search never finished (the window did not open) frees what its worker made.</summary>
    public void Dispose()
    {
        if (_finished) return;
        _finished = true;
        try
        {
            _worker?.GetAwaiter().GetResult()?.Dispose();
        }
        catch (Exception e)
        {
            Faulted(e);
        }
        _candidates.Dispose();
    }

    /// <summary>CPU only: on to the next candidate whose glyphs could be drawn and packed.</summary>
    private FontAtlas? NextAtlas()
    {
        while (_candidates.MoveNext())
        {
            _current = _candidates.Current;
            if (!File.Exists(_current.path))
            {
                NotUsed("there is no such file");
                continue;
            }
            if (Pack(_current.path, out var problem) is { } atlas) return atlas;
            NotUsed(problem);
        }
        return null;
    }

    private static FontAtlas? Pack(string path, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
        var present = FontProbe.Present(bytes, FontGlyphs.Required.Concat(FontGlyphs.Extras).ToArray());
        if (present == null)
        {
            problem = "not a TrueType font raylib can read";
            return null;
        }
        if (!FontGlyphs.Required.All(present.Contains))
        {
            problem = "it lacks Latin or Cyrillic letters";
            return null;
        }
        var codepoints = FontGlyphs.Basic().Concat(FontGlyphs.Extras.Where(present.Contains)).ToArray();
        problem = "raylib could not build its glyph atlas";
        return FontAtlas.Build(bytes, codepoints, HostFont.LoadSize);
    }

    // Only the fonts someone chose deserve a warning; the system list is a guess.
    private void NotUsed(string problem)
    {
        var (path, source) = _current;
        if (source == FontLocator.EnvironmentVariable || source == FontLocator.SettingSource)
            _log.Warning($"Font {path} (from {source}) not used: {problem}");
    }

    private void Faulted(Exception e) => _log.Warning($"The font search failed: {e.GetType().Name}: {e.Message}");

    private HostFont BuiltIn()
    {
        _log.Warning("No TrueType font with Cyrillic letters found; using the built-in font, which shows only ASCII. " +
                     $"Set {FontLocator.EnvironmentVariable} to a .ttf file to fix this.");
        return new HostFont(Raylib.GetFontDefault(), isBuiltIn: true, "built-in");
    }
}
