using Raylib_cs;
using Pelmora.Desktop.Audio;
using Pelmora.Desktop.Input;
using Pelmora.Desktop.Platform;
using Pelmora.Desktop.Rendering;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Storage;

namespace Pelmora.Desktop.Hosting;

/// <summary>
/// The game in a raylib window: open the window and devices, run frames, release everything.
/// The 1920 x 1080 virtual screen is drawn into a render texture and letterboxed into the window.
/// </summary>
public sealed partial class WindowHost(DesktopHostOptions options, Log log, StopSignal stop)
{
    public const int StartWidth = 1600;
    public const int StartHeight = 900;
    public const string Title = "Pelmora";

    private readonly SystemClock _clock = new();
    private RaylibRenderer? _renderer;
    private RaylibAudioBackend? _audio;
    private HostFont? _font;
    private RenderTexture2D _target;
    private FontSearch? _fontSearch;
    private Task<RaylibAudioBackend>? _audioOpening;

    private RaylibInput Input { get; } = new();

    /// <summary>Where the game asks for pictures of the screen.</summary>
    public RenderTargetScreenshots Screenshots { get; } = new(log);

    /// <summary>What the window gives the game: the system clipboard and full screen.</summary>
    public RaylibClipboard Clipboard { get; } = new();

    public RaylibWindowMode WindowMode { get; } = new();

    /// <summary>False when the last save of the store failed (the log says why).</summary>
    public bool ProgressSaved { get; private set; } = true;

    /// <summary>Runs until the window closes, the game quits, the frame count is reached or a stop signal comes;
    /// then the game's <paramref name="quit"/> runs, however the run ended, before the store is saved.</summary>
    /// <returns>False when the screenshot asked for on the command line could not be saved.</returns>
    public bool Run(Action<World> start, Action<World> quit)
    {
        // Relative font paths mean the folder the game was started from; the search of the system's fonts
        // runs only if the known ones are missing.
        var startFolder = Environment.CurrentDirectory;
        var fontCandidates = FontLocator.Candidates(options.fontPath).Select(c => (Path.GetFullPath(c.path, startFolder), c.source));
        // raylib takes its own F12 picture into the working directory as well: let it land in a scratch folder that
        // goes with the run, not among the player's files. The game's own F12 picture goes to the pictures folder.
        var scratch = Directory.CreateTempSubdirectory("pelmora-run-");
        Environment.CurrentDirectory = scratch.FullName;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The font's glyphs need no window: they are drawn and packed while it opens, and only uploaded after.
        _fontSearch = FontLoader.Start(fontCandidates, log);
        if (options.Timing) _timingsMaking = Task.Run(() => new FrameTimings());
        // The sound device needs no window, and may take a while to answer: it opens beside the window.
        _audioOpening = Task.Run(() => new RaylibAudioBackend(log));
        // Opened hidden and shown with its first frame: a new window is black until then.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        World? world = null;
        var started = false;
        try
        {
            if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
            OpenResources();
            world = new World(new WorldOptions
            {
                Clock = _clock,
                Log = log,
                Store = options.OpenStore(log, _clock),
                Audio = _audio,
                Input = Input,
                TextMeasurer = new FontTextMeasurer(_font!),
                UserFolder = options.DataDir,
            });
            start(world);
            started = true;
            RunFrames(world);
            return SaveRequestedScreenshot();
        }
        finally
        {
            if (started) quit(world!);
            world?.Store.Save();
            ProgressSaved = world == null || !world.Store.IsDirty;
            ReleaseResources();
            Environment.CurrentDirectory = startFolder;
            try
            {
                scratch.Delete(recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Scratch folder left behind ({scratch.FullName}): {e.Message}");
            }
        }
    }
}
