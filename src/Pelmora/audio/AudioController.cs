using Pelmora.data;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.audio;

/// <summary>
/// The one audio service of the game, reached class-wide. Init gives it a world: a host object kept across
/// scenes with the music channel, the one-shot effects and the ambient loops. Until Init every call does nothing.
/// </summary>
public sealed partial class AudioController : Component
{
    public const string HostName = "AudioController";

    // The service of the World running on this thread; every World has its own.
    private static AudioController? _instance => World.Current?.Services.Find<AudioController>();

    private AudioSource? _channel;
    private ListMusicConfig? _playing;
    private readonly List<ListMusicConfig> _heard = new();
    private readonly List<AudioSource> _loops = new();
    private readonly List<float> _loopVolumes = new();
    private bool _soundOn = true;
    private float _musicLevel = 1f;
    private float _effectsLevel = 1f;

    private static World? _world => _instance?.World;
    private static GameObject? _gameObject => _instance?.gameObject;
    private static AudioSource? _music => _instance?._channel;
    private static List<ListMusicConfig> _lists => _instance!._heard;
    private static List<AudioSource> _ambients => _instance!._loops;
    private static List<float> _ambientVolumes => _instance!._loopVolumes;

    /// <summary>The music channel; null before Init.</summary>
    public static AudioSource? musicSource => Ready ? _music : null;

    public static ListMusicConfig? currentList => _instance?._playing;

    private static bool Ready => _instance is { gameObject.IsDestroying: false, _channel: not null };

    /// <summary>
    /// Creates the audio host for this world. A second call for the same world keeps what is there;
    /// a call after Shutdown starts everything afresh (sound on, no lists, no ambients).
    /// </summary>
    public static void Init(World world)
    {
        var existing = world.Services.Find<AudioController>();
        if (existing is { gameObject.IsDestroying: false, _channel: not null }) return;
        if (existing != null) Forget(world, existing);
        var host = world.CreateObject(HostName);
        world.DontDestroyOnLoad(host);
        var music = host.AddComponent<AudioSource>();
        music.playOnAwake = false;
        var service = host.AddComponent<AudioController>();
        service._channel = music;
        world.Services.Set(service);
        AudioListener.SetVolume(world, 1f);
    }

    /// <summary>Forgets this thread's world's service: its host object goes and later calls do nothing until the next Init.</summary>
    public static void Shutdown()
    {
        if (World.Current is { } world && world.Services.Find<AudioController>() is { } service) Forget(world, service);
    }

    private static void Forget(World world, AudioController service)
    {
        if (!service.gameObject.IsDestroying) service.gameObject.Destroy();
        world.Services.Remove(service);
    }

    // Only the service's own host steps the music, and only for the world it was made for.
    protected override void Update()
    {
        if (this != _instance) return;
        StepMusic();
    }
}
