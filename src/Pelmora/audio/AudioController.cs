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

    private static GameObject? _gameObject;
    private static AudioSource? _music;
    private static ListMusicConfig? _currentList;
    private static List<ListMusicConfig> _lists = new();
    private static List<AudioSource> _ambients = new();
    private static bool soundOn = true;

    private static World? _world;
    private static AudioController? _instance;

    /// <summary>The music channel; null before Init.</summary>
    public static AudioSource? musicSource => Ready ? _music : null;

    public static ListMusicConfig? currentList => _currentList;

    private static bool Ready => _gameObject is { IsDestroying: false } && _music != null && _instance != null;

    /// <summary>
    /// Creates the audio host for this world. A second call for the same world keeps what is there;
    /// a call with another world starts everything afresh (sound on, no lists, no ambients).
    /// </summary>
    public static void Init(World world)
    {
        if (world == _world && Ready) return;
        Shutdown();
        _world = world;
        _gameObject = world.CreateObject(HostName);
        world.DontDestroyOnLoad(_gameObject);
        _music = _gameObject.AddComponent<AudioSource>();
        _music.playOnAwake = false;
        _instance = _gameObject.AddComponent<AudioController>();
        AudioListener.SetVolume(world, 1f);
    }

    /// <summary>Forgets the world: its host object goes and later calls do nothing until the next Init.</summary>
    public static void Shutdown()
    {
        if (_gameObject is { IsDestroying: false }) _gameObject.Destroy();
        _gameObject = null;
        _music = null;
        _instance = null;
        _world = null;
        _currentList = null;
        _lists = new();
        _ambients = new();
        soundOn = true;
    }

    // Only the service's own host steps the music, and only for the world it was made for.
    protected override void Update()
    {
        if (this != _instance) return;
        StepMusic();
    }
}
