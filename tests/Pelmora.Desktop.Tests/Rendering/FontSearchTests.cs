/*
 * Compares a font built by FontAtlas on a separate thread with the one raylib loads in a single
 * call, glyph by glyph and by measured text. The remaining tests drive FontLoader, directly and
 * through a worker search, with candidates that cannot be used, and check the logged warnings and
 * the fall back to the built-in font. Fonts made without a window hold native memory that the
 * tests free by hand.
 */
using System.Numerics;
using Raylib_cs;
using Pelmora.Desktop.Rendering;
using Pelmora.Engine.Diagnostics;

namespace Pelmora.Desktop.Tests.Rendering;

/// <summary>
/// The font's glyphs are drawn and packed on a worker before the window exists, and only uploaded with it. Without a
/// window nothing can be uploaded, so these check the packed font against raylib's one-call load (which skips just
/// the upload then) and every way to the built-in font.
/// </summary>
public sealed class FontSearchTests
{
    private const string BuiltInWarning = "No TrueType font with Cyrillic letters found";

    private static readonly GlyphMeasurer? Font = GlyphMeasurer.ForThisMachine();

    /// <summary>
    /// Mixes plain ASCII, Cyrillic and signs such as « and №, so both the basic and the extra
    /// codepoints are measured.
    /// </summary>
    private static readonly string[] Texts = ["Play", "Settings «on» — №1", "Играть", "Твой подарок на сегодня!", "Ёж, щи и ЯЩИК"];

    [Fact]
    public unsafe void glyphs_packed_on_another_thread_make_the_font_of_raylibs_one_call_load()
    {
        Assert.True(Font != null, "no TrueType font with Cyrillic letters on this machine (see the README)");
        var bytes = File.ReadAllBytes(Font!.Path);
        var present = FontProbe.Present(bytes, FontGlyphs.Extras)!;
        // Extras the font lacks are left out. Both fonts get this same array, so index i means the
        // same codepoint in each.
        var codepoints = FontGlyphs.Basic().Concat(FontGlyphs.Extras.Where(present.Contains)).ToArray();
        FontAtlas? atlas = null;
        var worker = new Thread(() => atlas = FontAtlas.Build(bytes, codepoints, HostFont.LoadSize));
        worker.Start();
        // The join must come before atlas is read: it ensures that the worker's assignment is done
        // and visible here.
        worker.Join();
        Assert.NotNull(atlas);
        var oneCall = Raylib.LoadFontFromMemory(".ttf", bytes, HostFont.LoadSize, codepoints, codepoints.Length);
        var packed = atlas.ToFont(default);
        try
        {
            Assert.Equal((oneCall.BaseSize, oneCall.GlyphCount, oneCall.GlyphPadding), (packed.BaseSize, packed.GlyphCount, packed.GlyphPadding));
            for (var i = 0; i < codepoints.Length; i++)
            {
                // Compared exactly, with no tolerance: the packing has to put each glyph in the
                // same rectangle as raylib's own.
                Assert.Equal(oneCall.Recs[i], packed.Recs[i]);
                GlyphInfo a = oneCall.Glyphs[i], b = packed.Glyphs[i];
                Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
                Assert.Equal(Pixels(a.Image), Pixels(b.Image));
            }
            foreach (var text in Texts)
            foreach (var size in new[] { 20f, 44f, 96f, 130f })
                Assert.Equal(Raylib.MeasureTextEx(oneCall, text, size, 0), Raylib.MeasureTextEx(packed, text, size, 0));
            // Equal sizes would also come from two fonts that measure nothing, so one text must
            // have a real size.
            Assert.NotEqual(Vector2.Zero, Raylib.MeasureTextEx(packed, Texts[^1], 44, 0));
        }
        finally
        {
            FreeWithoutWindow(oneCall);
            FreeWithoutWindow(packed);
            atlas.Dispose();
        }
    }

    /// <summary>
    /// Each row is a label, the candidates in search order and the warnings expected before the
    /// closing built-in one. The folder is not known until the test runs, so {dir} stands in the
    /// text, written {{dir}} where the string is interpolated.
    /// </summary>
    public static TheoryData<string, (string file, string source)[], string[]> WaysToTheBuiltInFont => new()
    {
        {
            "a chosen file that is not there",
            [("none.ttf", FontLocator.EnvironmentVariable)],
            [$"Font {{dir}}/none.ttf (from {FontLocator.EnvironmentVariable}) not used: there is no such file"]
        },
        {
            "a chosen file that is no font",
            [("page.ttf", FontLocator.SettingSource)],
            [$"Font {{dir}}/page.ttf (from {FontLocator.SettingSource}) not used: not a TrueType font raylib can read"]
        },
        {
            "both chosen ones, in their order",
            [("page.ttf", FontLocator.EnvironmentVariable), ("none.ttf", FontLocator.SettingSource)],
            [
                $"Font {{dir}}/page.ttf (from {FontLocator.EnvironmentVariable}) not used: not a TrueType font raylib can read",
                $"Font {{dir}}/none.ttf (from {FontLocator.SettingSource}) not used: there is no such file",
            ]
        },
        { "the system's guesses, which go unmentioned", [("none.ttf", "the system fonts"), ("page.ttf", "a search of the system fonts")], [] },
        { "no candidates at all", [], [] },
    };

    [Theory]
    [MemberData(nameof(WaysToTheBuiltInFont))]
    public void a_search_with_no_usable_font_warns_as_before_and_ends_on_the_built_in_font(
        string way, (string file, string source)[] candidates, string[] warnings)
    {
        var dir = Directory.CreateTempSubdirectory("pelmora-font-").FullName;
        try
        {
            // Only page.ttf is created. The name none.ttf stays without a file, which gives the
            // "no such file" case.
            File.WriteAllText(Path.Combine(dir, "page.ttf"), "<html><body>Not found</body></html>");
            var paths = candidates.Select(c => (Path.Combine(dir, c.file), c.source)).ToArray();
            // The direct load and the worker search must give the same warnings in the same order,
            // so each pass has its own log.
            foreach (var onWorker in new[] { false, true })
            {
                var (log, sink) = NewLog();
                using var font = onWorker ? FinishedOnWorker(paths, log) : FontLoader.Load(paths, log);
                Assert.True(font.IsBuiltIn, way);
                // The placeholder's slash goes too, because Path.Combine uses the platform's own
                // separator.
                var expected = warnings.Select(w => w.Replace("{dir}/", dir + Path.DirectorySeparatorChar)).ToList();
                // The last warning is left out here and checked on the next line. With no warnings
                // at all, Last throws and the test fails as well.
                Assert.Equal(expected, Warnings(sink).SkipLast(1));
                Assert.StartsWith(BuiltInWarning, Warnings(sink).Last());
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void a_fault_on_the_worker_is_logged_and_never_thrown(bool finished)
    {
        var (log, sink) = NewLog();
        // The candidates are a lazy iterator, so this call's argument throws nothing yet; the
        // exception comes when the search walks the list.
        var search = FontLoader.Start(FailingCandidates(), log);
        if (finished)
        {
            using var font = search.Finish();
            Assert.True(font.IsBuiltIn);
            Assert.StartsWith(BuiltInWarning, Warnings(sink).Last());
        }
        // Runs in both cases. With finished false it is the only call after the start, so the
        // fault has to be in the log by the time Dispose returns.
        search.Dispose();
        Assert.Contains("The font search failed: IOException: the font folder went away", Warnings(sink));
    }

    private static HostFont FinishedOnWorker(IEnumerable<(string path, string source)> candidates, Log log)
    {
        // The search is disposed after Finish has produced its result but before the caller gets
        // it, so the font must outlive the search.
        using var search = FontLoader.Start(candidates, log);
        return search.Finish();
    }

    private static IEnumerable<(string path, string source)> FailingCandidates()
    {
        yield return ("/nonexistent/font.ttf", "the system fonts");
        throw new IOException("the font folder went away");
    }

    private static (Log log, MemoryLogSink sink) NewLog()
    {
        var sink = new MemoryLogSink();
        return (new Log(sink), sink);
    }

    private static List<string> Warnings(MemoryLogSink sink) =>
        sink.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();

    /// <summary>
    /// A glyph with no pixels has null data and gives an empty array. Otherwise the byte count
    /// follows from size and format, and the copy lets Assert.Equal compare contents.
    /// </summary>
    private static unsafe byte[] Pixels(Image image) =>
        image.Data == null ? [] : new Span<byte>(image.Data, Raylib.GetPixelDataSize(image.Width, image.Height, image.Format)).ToArray();

    // Without a window raylib's UnloadFont takes every font for its default one (both textures are 0) and frees nothing.
    private static unsafe void FreeWithoutWindow(Font font)
    {
        // Frees the glyphs with their images, then the rectangles, which are a separate block.
        Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
        Raylib.MemFree(font.Recs);
    }
}
