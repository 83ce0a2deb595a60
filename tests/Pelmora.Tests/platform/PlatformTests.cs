/*
 * Checks three platform services without leaving the process or opening a browser: term lookup
 * with its fallbacks, the store page's choice of addresses, and the analytics file. Log output
 * goes to a memory sink that the tests search for warnings and refusals, and a recording launcher
 * stands where a real program would be started.
 */
using System.Text.Json;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Timing;
using Pelmora.platform;

namespace Pelmora.Tests.platform;

public class PlatformTests
{
    private readonly MemoryLogSink _sink = new();

    /// <summary>
    /// "a" is left out of the Russian table and "count" is in both, so one pair of tables serves
    /// the direct hit and the fallback.
    /// </summary>
    private Localization Lang(string language) => new(new()
    {
        ["en"] = new() { ["a"] = "Apple", ["count"] = "{0} coins" },
        ["ru"] = new() { ["count"] = "{0} монет" },
    }, language, new Log(_sink));

    [Theory]
    [InlineData("ru", "count", "5 монет")]
    [InlineData("ru-RU", "a", "Apple")]   // missing in Russian: the English text
    [InlineData("ru", "nope", "nope")]    // missing everywhere: the key itself
    [InlineData("fr", "count", "5 coins")] // an unknown language: English
    public void Terms_FallBackToEnglish_ThenToTheKey(string language, string key, string expected)
    {
        // The 5 fills {0} where the text has one: "{0} монет" becomes "5 монет". "Apple" and
        // "nope" have no placeholder and come back as they are.
        Assert.Equal(expected, Lang(language).Format(key, 5));
    }

    [Fact]
    public void MissingTerm_IsWarnedOnce()
    {
        var lang = Lang("ru");
        lang.Get("a");
        lang.Get("a");
        Assert.Single(_sink.Entries, e => e.Text.Contains("\"a\""));
    }

    private sealed class RecordingLauncher : IProcessLauncher
    {
        public readonly List<string[]> Calls = new();

        public bool Launch(string program, params string[] arguments)
        {
            // The program goes first and its arguments after it, so the last element of a call is
            // the last argument.
            Calls.Add([program, .. arguments]);
            return true;
        }
    }

    [Theory]
    [InlineData("https://pelmora.example/store", true)]
    [InlineData("http://pelmora.example/store", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("https://pelmora.example/a b", false)]
    [InlineData("", false)]
    public void StorePage_OpensOnlyHttpsAddresses_AsOneArgument(string address, bool opened)
    {
        var launcher = new RecordingLauncher();
        Assert.Equal(opened, new DesktopStorePage(launcher, new Log(_sink)).Open(address));
        Assert.Equal(opened ? 1 : 0, launcher.Calls.Count);
        // Equality with the whole address shows that it was passed as one argument, neither split
        // nor altered.
        if (opened) Assert.Equal(address, launcher.Calls[0][^1]);
        else Assert.True(_sink.Contains("refused"));
    }

    [Fact]
    public void Analytics_WritesOneJsonLineAnEvent_AndNothingWhenOff()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "events.jsonl");
        var analytics = new LocalAnalytics(path, new ManualClock(), new Log(_sink));
        analytics.Report("BeginRun");
        analytics.Report("FinishMap:indexMap:", 3);
        analytics.Enabled = false;
        analytics.Report("ignored");

        var lines = File.ReadAllLines(path);
        // Two of the three reports count: the last came after Enabled was set to false and must
        // leave no line.
        Assert.Equal(2, lines.Length);
        var second = JsonDocument.Parse(lines[1]).RootElement;
        Assert.Equal("FinishMap:indexMap:", second.GetProperty("event").GetString());
        Assert.Equal(3, second.GetProperty("value").GetDouble());
    }
}
