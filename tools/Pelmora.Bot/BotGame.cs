using Pelmora.data;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;
using Pelmora.platform;
using Pelmora.shell;

namespace Pelmora.Bot;

/// <summary>
/// The whole game on the headless host, on a fixed clock, with a counting log and event log. A bot plays it.
/// The graph of a new map is built on a worker thread; the frame that began it waits for it before returning, so
/// what the bot sees between frames never hangs on the worker's speed (quicker in a warm process than in a cold
/// one) and a seed plays alike, first in its process or not.
/// </summary>
public sealed class BotGame
{
    /// <summary>Every run starts at the same moment, so the game's clock-seeded draws repeat too.</summary>
    public static readonly DateTime StartMoment = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Local);

    private const double GRAPH_WAIT_SECONDS = 10;

    public BotGame(int seed, IPreferenceStore? store = null, string? userFolder = null, ILogSink? extraLog = null)
    {
        Clock = new ManualClock(StartMoment.AddMilliseconds(seed % 1000));
        Tally = new LogTally();
        Log = extraLog == null ? new Log(Tally) : new Log(Tally, extraLog);
        UserFolder = userFolder ?? Directory.CreateTempSubdirectory("pelmora-bot-").FullName;
        Store = store ?? new MemoryPreferenceStore();
        Host = new HeadlessHost(new WorldOptions
        {
            Clock = Clock,
            Log = Log,
            Store = Store,
            UserFolder = UserFolder,
            DataFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
            Seed = seed,
        });
        GameStartup.Start(World, new StartupOptions { Language = "en" });
        Events = new CountingAnalytics(Platform.Analytics);
        Platform.Analytics = Events;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public ManualClock Clock { get; }

    public Log Log { get; }

    public LogTally Tally { get; }

    public IPreferenceStore Store { get; }

    public string UserFolder { get; }

    public CountingAnalytics Events { get; }

    public long Frames { get; private set; }

    /// <summary>The level of this game, while a level runs.</summary>
    public GameSceneController? Level
    {
        get
        {
            World.MakeCurrent();
            var level = GameSceneController.instance();
            return level is { gameObject.IsDestroying: false } ? level : null;
        }
    }

    public saveProgress? Progress => IGameData.instance?.getSaves();

    public string SceneName => World.Scenes.activeScene.name;

    /// <summary>One frame of 1/60 s; a graph the frame began building is waited for before it returns.</summary>
    public void Frame()
    {
        Host.RunFrames(1);
        Frames++;
        WaitForGraph();
    }

    // A graph that never gets ready is waited for once, not every frame.
    private maze.MapGraph? _waitedFor;

    private void WaitForGraph()
    {
        var graph = Level?._mapGraph;
        if (graph == null || graph.ini || graph == _waitedFor || string.IsNullOrEmpty(Level!.currMap)) return;
        _waitedFor = graph;
        var until = DateTime.UtcNow.AddSeconds(GRAPH_WAIT_SECONDS);
        while (!graph.ini && DateTime.UtcNow < until) Thread.Sleep(0);
    }
}
