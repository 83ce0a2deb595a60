/*
 * Opens the game's screens one after another in a headless host and looks for texts that do not
 * fit. Start brings up a world in one language, Faults lists what is wrong with the texts showing
 * at that moment, and each tour adds those lists together and fails at its end with every line
 * found. Faults reads only the window in front, so a tour has to close one window before it opens
 * the next. The last test plants bad texts to show that Faults does find them.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.Desktop.Rendering;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;
using Pelmora.maze.level;
using Pelmora.maze.steps;
using GamePlatform = Pelmora.platform.Platform;
using Pelmora.shell;
using Pelmora.spells.templates;
using Pelmora.windows;

namespace Pelmora.Desktop.Tests.Rendering;

/// <summary>
/// Every text the player reads fits its box in both languages, measured with the font the window draws with: no
/// line wider than its box, no block taller, and no text running under another one or under a button.
/// </summary>
public sealed class TermsFitTests
{
    private static readonly GlyphMeasurer? Font = GlyphMeasurer.ForThisMachine();

    /// <summary>
    /// Gives each test its own world with a memory store. The font is handed over as TextMeasurer,
    /// so the game's own text fitting uses the same widths as the checks.
    /// </summary>
    private static HeadlessHost Start(string language, string? scene = null)
    {
        Assert.True(Font != null, "no TrueType font with Cyrillic letters on this machine (see the README)");
        var host = new HeadlessHost(new WorldOptions
        {
            Log = new Log(new MemoryLogSink()), Store = new MemoryPreferenceStore(), TextMeasurer = Font,
            UserFolder = Directory.CreateTempSubdirectory("pelmora-fit-").FullName,
        });
        // Today's gift already offered: the menu shows bare; its window is checked with the others.
        host.World.Store.SetString(Pelmora.meta.dailyCheck.prefDailyData,
            host.World.Clock.Now.ToString(Pelmora.meta.dailyCheck.FORMAT, System.Globalization.CultureInfo.InvariantCulture));
        GameStartup.Start(host.World, new StartupOptions { Language = language, SceneName = scene });
        // Waits for the loading scene to end, for at most 120 frames, then gives the next scene 30
        // frames to settle. If loading takes longer, the tour goes on regardless and reads
        // whatever is showing.
        for (var i = 0; i < 120 && host.World.Scenes.activeScene.name == AppSettings.scene.loadScene; i++) host.RunFrames(1);
        host.RunFrames(30);
        return host;
    }

    /// <summary>What is wrong with the texts showing now, one line each: those of the window in front (what lies
    /// behind its dimmed screen is not read).</summary>
    private static List<string> Faults(World world, string where)
    {
        var faults = new List<string>();
        // The focus scope tells which window is in front. A null root means no limit, and Within
        // then lets every text through.
        var front = focusRing.of(world)!.scope.root(world);
        var texts = world.Objects.FindAll<Text>().Where(t => Shown(t) && Within(t.transform, front)).ToList();
        var boxes = texts.Select(t => (text: t, drawn: Drawn(t))).ToList();
        foreach (var (t, drawn) in boxes)
        {
            var rect = t.rectTransform!.rect;
            // A text that does not wrap gets an endless width, so it is not broken to fit and its
            // full length is held against the box below.
            var width = t.wrap ? rect.width : float.PositiveInfinity;
            var lines = TextLayout.Lines(t.text, width, line => Font!.LineWidth(line, t.fontSize));
            var widest = lines.Max(l => Font!.LineWidth(l, t.fontSize));
            // The first line takes the font size and each further one the font size times
            // LineSpacing, the same sum as GlyphMeasurer.Measure: three lines at size 40 are 40 +
            // 80 * LineSpacing tall.
            var tall = t.fontSize + (lines.Count - 1) * t.fontSize * HostFont.LineSpacing;
            var name = $"{where}: \"{t.text.ReplaceLineEndings(" ")}\" ({Path(t)})";
            if (widest > rect.width + 1) faults.Add($"{name} is {widest:F0} wide in a box of {rect.width:F0}");
            // Height gets more slack than width: a box 80 tall accepts up to 80 * 1.05 + 2 = 86,
            // while width may run over by 1 only.
            if (tall > rect.height * 1.05f + 2) faults.Add($"{name} is {tall:F0} tall in a box of {rect.height:F0}");
        }
        // The inner loop starts at i + 1, so each pair is compared once and no text with itself.
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (boxes[i].drawn.Overlaps(boxes[j].drawn) && !Related(boxes[i].text.transform, boxes[j].text.transform))
                    faults.Add($"{where}: \"{boxes[i].text.text}\" runs into \"{boxes[j].text.text}\"");
        // The button's rectangle is shrunk by 6 on each side first, so letters that only touch its
        // edge are not reported.
        foreach (var (t, drawn) in boxes)
            foreach (var b in world.Objects.FindAll<Selectable>().Where(s => s.isActiveAndEnabled && Within(s.transform, front)))
                if (!Related(t.transform, b.transform) && b.transform is RectTransform rt && Inset(rt.worldRect, 6).Overlaps(drawn))
                    faults.Add($"{where}: \"{t.text}\" runs under the button {Path(b)}");
        return faults;
    }

    /// <summary>
    /// Climbs the parents from t, which itself counts as within when it is the root.
    /// </summary>
    private static bool Within(Transform t, Transform? root)
    {
        if (root == null) return true;
        for (var p = t; p != null; p = p.parent) if (p == root) return true;
        return false;
    }

    /// <summary>
    /// Hidden, blank and almost transparent texts are left out. This also keeps Drawn and Faults
    /// from meeting a text without a rectTransform.
    /// </summary>
    private static bool Shown(Text t) =>
        t.isActiveAndEnabled && !string.IsNullOrWhiteSpace(t.text) && t.color.a > 0.05f && t.rectTransform != null;

    /// <summary>One lies inside the other (a label on its button, a count on its panel).</summary>
    private static bool Related(Transform a, Transform b)
    {
        // Climbs from each side in turn, as either may be the outer one.
        for (var t = a; t != null; t = t.parent) if (t == b) return true;
        for (var t = b; t != null; t = t.parent) if (t == a) return true;
        // Texts of the same control (a button with two lines) belong together.
        return a.parent != null && a.parent == b.parent && a.parent.gameObject.GetComponent<Selectable>() != null;
    }

    /// <summary>Where the letters land on the screen: the lines' own extent, placed in the box by its alignment.</summary>
    private static Rect Drawn(Text t)
    {
        var rt = t.rectTransform!;
        var rect = rt.rect;
        var lines = TextLayout.Lines(t.text, t.wrap ? rect.width : float.PositiveInfinity, line => Font!.LineWidth(line, t.fontSize));
        // Width and height are capped at the box. A text that spills over is reported once for its
        // size, not again for everything the spill would touch.
        var w = MathF.Min(lines.Max(l => Font!.LineWidth(l, t.fontSize)), rect.width);
        var h = MathF.Min(t.fontSize + (lines.Count - 1) * t.fontSize * HostFont.LineSpacing, rect.height);
        // Alignment counts in rows of three from the top left: 5 gives column 2 and row 1, so
        // right and middle.
        var column = (int)t.alignment % 3;
        var row = (int)t.alignment / 3;
        var x = column == 0 ? rect.x : column == 1 ? rect.x + (rect.width - w) / 2 : rect.xMax - w;
        // Y grows upwards, so the top row is placed from yMax and the bottom row from y.
        var y = row == 0 ? rect.yMax - h : row == 1 ? rect.y + (rect.height - h) / 2 : rect.y;
        var a = rt.TransformPoint(new Vector2(x, y));
        var b = rt.TransformPoint(new Vector2(x + w, y + h));
        // The two corners may change places under a mirrored transform, so the smaller coordinate
        // and the absolute size are taken.
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>
    /// A rectangle narrower than twice the margin gets size zero, not a negative one.
    /// </summary>
    private static Rect Inset(Rect r, float by) => new(r.x + by, r.y + by, MathF.Max(0, r.width - 2 * by), MathF.Max(0, r.height - 2 * by));

    /// <summary>
    /// Names are put in front while climbing, so the path reads from the root down to the
    /// component.
    /// </summary>
    private static string Path(Component c)
    {
        var names = new List<string>();
        for (var t = c.transform; t != null; t = t.parent) names.Insert(0, t.gameObject.name);
        return string.Join("/", names);
    }

    public static readonly TheoryData<string> Languages = new() { "en", "ru" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheMenuAndItsWindows(string language)
    {
        var host = Start(language);
        var world = host.World;
        var faults = Faults(world, "menu");
        // Taken while the bare menu is in front; the windows below are all opened on this same
        // screen.
        var screen = focusRing.of(world)!.scope.screen!;
        settings.Open(world, screen);
        host.RunFrames(30);
        faults.AddRange(Faults(world, "settings"));
        world.Objects.FindFirst<settings>()!.close();
        var next = world.Content.Instantiate(playNextWindow.TEMPLATE, screen)!.GetComponent<playNextWindow>()!;
        // A count of seven digits makes the line long, which is the hard case for its box.
        next.ini(GamePlatform.Lang.Format(playNextWindow.TEXT_TERM, splitBigNumber.split(1234567)));
        host.RunFrames(30);
        faults.AddRange(Faults(world, "continue or new"));
        next.close();
        // Faults looks at the front window, so the closed one needs these frames to go before the
        // next is opened.
        host.RunFrames(2);
        foreach (var term in new[] { desktopKeys.QUIT_TERM, "other/mapsMissing", "other/mapsFewer", "notice/pictureFailed" })
        {
            var message = messageController.Show(world, screen, GamePlatform.Term(term))!;
            host.RunFrames(20);
            faults.AddRange(Faults(world, term));
            message.clickClose();
            host.RunFrames(2);
        }
        // These windows are built straight from their templates and destroyed directly, so they
        // are checked with the content they set up themselves.
        foreach (var template in new[] { Pelmora.meta.DilyController.TEMPLATE, Pelmora.meta.achiveWindowController.TEMPLATE,
                     rateAlarmWindow.TEMPLATE, Pelmora.chests.Calculator.TEMPLATE })
        {
            var window = world.Content.Instantiate(template, screen)!;
            host.RunFrames(30);
            faults.AddRange(Faults(world, template));
            world.Destroy(window);
            host.RunFrames(2);
        }
        // Checked only here, so one run lists the faults of the whole tour.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLevelAndItsWindows(string language)
    {
        var host = Start(language, AppSettings.scene.gameScene);
        var world = host.World;
        var level = GameSceneController.instance()!;
        // Set before the first check, so the level is read with a seven-digit count of steps.
        GameController.instance!.getSaves().setCountStep(1234567);
        host.RunFrames(2);
        var faults = Faults(world, "level");
        var shop = world.Content.Instantiate(HudTemplates.SHOP, level.parentForWindow)!;
        host.RunFrames(30);
        faults.AddRange(Faults(world, "shop"));
        world.Destroy(shop);
        host.RunFrames(2);
        // Opens the save and exit window, which is then found by its controller and closed to
        // leave the level in front again.
        level.goToMenu();
        host.RunFrames(30);
        faults.AddRange(Faults(world, "save and exit"));
        world.Objects.FindFirst<saveAndExitController>()!.clickClose();
        host.RunFrames(2);

        var results = showWinWindow.open(world)!;
        host.RunFrames(30);
        faults.AddRange(Faults(world, "results, the death"));
        // The results come in stages: the first check reads the opening one, and this waits up to
        // 600 frames for the play button to be active. The pattern also treats a missing button as
        // not ready.
        for (var frame = 0; frame < 600 && results.buttonPlay is not { activeInHierarchy: true }; frame++) host.RunFrames(1);
        faults.AddRange(Faults(world, "results"));
        foreach (var term in winWindowTemplate.NewRecordTerms.Append("other/yourRecord"))
        {
            // Only the plain record line carries a number, so 1234567 is added to that term alone.
            // No frame has to run before the check, because Faults reads the text and font size
            // straight from the component.
            TextFit.oneLine(results.recordtextBottom!, GamePlatform.Term(term) + (term == "other/yourRecord" ? ": 1234567" : ""), winWindow.RECORD_FONT);
            faults.AddRange(Faults(world, term));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheEncouragement_WithEachOfItsWords(string language)
    {
        var host = Start(language, AppSettings.scene.gameScene);
        var world = host.World;
        var window = world.Content.Instantiate(GoForwardController.TEMPLATE, GameSceneController.instance()!.parentForWindow)!
            .GetComponent<GoForwardController>()!;
        host.RunFrames(30);
        var faults = new List<string>();
        foreach (var word in window.wordsList)
        {
            // Puts each word in the heading directly, so the test covers the whole list and not
            // just the word the window shows on opening.
            window._headerWord!.text = GamePlatform.Term(word);
            faults.AddRange(Faults(world, word));
        }
        // An empty list would skip the loop and pass without checking a single word.
        Assert.NotEmpty(window.wordsList);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheCheck_CatchesATextTooWideForItsBox_AndOneUnderAnother()
    {
        var host = Start("en");
        var world = host.World;
        var screen = focusRing.of(world)!.scope.screen!;
        // With wrapping off the line cannot break to fit its 200 wide box, so it has to be
        // reported as too wide.
        Ui.Text(world, screen, "A rather long line of words", 60, new Vector2(400, 500), new Vector2(200, 80)).wrap = false;
        Ui.Text(world, screen, "one", 60, new Vector2(1200, 500), new Vector2(400, 80));
        // Only 10 and 5 units from the text before it, far less than the letters' size of 60, so
        // the two must overlap. Both hang directly on the screen and neither contains the other.
        Ui.Text(world, screen, "two", 60, new Vector2(1210, 505), new Vector2(400, 80));
        var faults = Faults(world, "planted");
        Assert.Contains(faults, f => f.Contains("A rather long line", StringComparison.Ordinal) && f.Contains("wide", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("\"one\" runs into \"two\"", StringComparison.Ordinal));
    }
}
