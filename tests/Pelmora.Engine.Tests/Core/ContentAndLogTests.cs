/*
 * Exercises the world's by-name content registry, the data folder's path check, the text form of
 * log lines and the clock-seeded random generators. The constructor builds a fresh headless host
 * whose log writes into a memory sink, so a test can provoke a miss through the content registry
 * and then look for the warning. The last three tests need no world and build their own objects.
 */
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Tests.Core;

public class ContentAndLogTests
{
    private readonly MemoryLogSink _sink = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// The sink has to go in through the options, because the assertions read from it the warnings
    /// raised inside the world's content.
    /// </summary>
    public ContentAndLogTests() => _host = new HeadlessHost(new WorldOptions { Log = new Log(_sink) });

    [Fact]
    public void Templates_AreMadeByName_UnderTheGivenParent()
    {
        var content = _host.World.Content;
        content.RegisterTemplate("thing", (w, parent) => w.CreateObject("thing", parent));
        var parent = _host.World.CreateObject("parent");
        var made = content.Instantiate("thing", parent.transform)!;
        Assert.Same(parent.transform, made.transform.parent);

        Assert.Null(content.Instantiate("nothing"));
        Assert.True(_sink.Contains("Template not found: nothing"));
    }

    [Fact]
    public void Sprites_ArePaintedOnce_OnFirstUse_AndAMissingOneWarnsOnce()
    {
        var paints = 0;
        var content = _host.World.Content;
        content.RegisterSprite("dot", () => { paints++; return new Sprite("dot", 1, 1, new byte[4]); });
        Assert.Equal(0, paints);
        Assert.Same(content.GetSprite("dot"), content.GetSprite("dot"));
        // Two lookups, one paint: the first call ran the factory and the second got the same
        // instance back.
        Assert.Equal(1, paints);

        content.GetSprite("gone");
        content.GetSprite("gone");
        Assert.Single(_sink.Entries, e => e.Text == "Sprite not found: gone");
    }

    [Fact]
    public void DataFolder_RefusesNamesThatClimbOutOfIt()
    {
        var data = new DataFolder(Path.GetTempPath());
        Assert.Throws<ArgumentException>(() => data.Combine("../etc/passwd"));
        Assert.StartsWith(data.Path, data.Combine("maps"));
    }

    [Fact]
    public void LogLines_AreReadable_WithTheirLevel()
    {
        var writer = new StringWriter();
        var log = new Log(new TextWriterLogSink(writer));
        log.Error("Error: positionPersonNotFound");
        log.Warning("Try play null sound.");
        Assert.Equal($"[ERROR] Error: positionPersonNotFound{Environment.NewLine}[WARNING] Try play null sound.{Environment.NewLine}", writer.ToString());
    }

    [Fact]
    public void ClockSeededGenerators_RepeatWithinTheSameMillisecond()
    {
        var clock = new ManualClock(new DateTime(2026, 5, 1, 10, 0, 0, 123));
        var a = ClockRandom.FromMilliseconds(clock).Next(1000);
        var b = ClockRandom.FromMilliseconds(clock).Next(1000);
        Assert.Equal(a, b);
        // The clock stands at 123 ms, so the draw must equal the first one from a Random seeded
        // with 123.
        Assert.Equal(new Random(123).Next(1000), a);
    }
}
