using Pelmora.Engine.Audio;
using Pelmora.Engine.Content;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Input;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Storage;
using Pelmora.Engine.Timing;

namespace Pelmora.Engine.Hosting;

/// <summary>
/// One running game: the scene graph, time, routines, physics, input, sound, content and storage.
/// Frame order: input, physics steps, Update, LateUpdate, routines, end-of-frame routines,
/// deferred destroys, scene loads, storage flush; drawing comes after, from the host.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] private static World? _current;

    /// <summary>The World running on this thread: set when one is made and at the start of each of its frames.
    /// The game's single objects and static events answer through it, so Worlds on two threads never meet.</summary>
    public static World? Current => _current;

    /// <summary>The services of the World running on this thread; asking with none running is a fault.</summary>
    public static WorldServices CurrentServices =>
        (_current ?? throw new InvalidOperationException("No World runs on this thread.")).Services;

    /// <summary>Makes this the World of the calling thread (a test or a worker that acts on it between frames).</summary>
    public void MakeCurrent() => _current = this;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Clock = options.Clock ?? new ManualClock();
        Log = options.Log ?? new Log(new MemoryLogSink());
        Store = options.Store ?? new MemoryPreferenceStore();
        AudioBackend = options.Audio ?? new SilentAudioBackend();
        TextMeasurer = options.TextMeasurer ?? new EstimatedTextMeasurer();
        Random = new Random(options.Seed ?? Clock.Now.Millisecond);
        Data = new DataFolder(options.DataFolder ?? Path.Combine(AppContext.BaseDirectory, "assets"));
        UserFolder = options.UserFolder ?? Path.Combine(Path.GetTempPath(), "pelmora");
        Time = new GameTime();
        Routines = new RoutineScheduler(Time, Log);
        Objects = new ObjectRegistry(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld();
        Input = new InputSystem(options.Input ?? new ManualInput());
        Content = new ContentRegistry(this);
        _current = this;
    }

    /// <summary>What the game keeps for this World alone: its controllers, services and event lists.</summary>
    public WorldServices Services { get; } = new();

    public IClock Clock { get; }

    public Log Log { get; }

    public IPreferenceStore Store { get; }

    public IAudioBackend AudioBackend { get; }

    public ITextMeasurer TextMeasurer { get; }

    /// <summary>The shared generator.</summary>
    public Random Random { get; }

    public DataFolder Data { get; }

    public string UserFolder { get; }

    public GameTime Time { get; }

    public RoutineScheduler Routines { get; }

    public ObjectRegistry Objects { get; }

    public SceneManager Scenes { get; }

    public PhysicsWorld Physics { get; }

    public InputSystem Input { get; }

    public ContentRegistry Content { get; }

    /// <summary>Frames a second the host aims for.</summary>
    public int targetFrameRate { get; set; } = 60;

    /// <summary>Set to ask the host to end the program.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Deferred: the object goes at the end of this frame.</summary>
    public void Destroy(GameObject? go)
    {
        if (go != null) Objects.QueueDestroy(go);
    }

    public void Destroy(Component? component)
    {
        if (component != null) Objects.QueueDestroy(component);
    }

    public void DontDestroyOnLoad(GameObject go) => Objects.DontDestroyOnLoad(go);

    public GameObject CreateObject(string name, Transform? parent = null, bool rect = false) => new(this, name, parent, rect);

    /// <summary>A routine on no object: lives until it ends or is cancelled.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator body) => Routines.Start(null, body);
}
