using Pelmora.Engine.Audio;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Content;

/// <summary>
/// Templates, sprites and clips by name: the game's "resources". Sprites and clips are made on first use
/// (they are painted or synthesised by code) and then kept.
/// </summary>
public sealed class ContentRegistry
{
    private readonly World _world;
    private readonly Dictionary<string, Func<World, Transform?, GameObject>> _templates = new();
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = new();
    private readonly Dictionary<string, Lazy<AudioClip>> _clips = new();

    internal ContentRegistry(World world) => _world = world;

    private Log log => _world.Log;

    public void RegisterTemplate(string name, Func<World, Transform?, GameObject> build) => _templates[name] = build;

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    public IEnumerable<string> TemplateNames => _templates.Keys;

    /// <summary>Makes a copy of a template under a parent; an unknown name logs an error and answers null.</summary>
    public GameObject? Instantiate(string name, Transform? parent = null)
    {
        if (_templates.TryGetValue(name, out var build)) return build(_world, parent);
        log.Error($"Template not found: {name}");
        return null;
    }

    public void RegisterSprite(string name, Func<Sprite> paint) => _sprites[name] = new Lazy<Sprite>(paint);

    /// <summary>A sprite painted once per process, whichever World asks first.</summary>
    public void RegisterSharedSprite(string name, Func<Sprite> paint) => _sprites[name] = SharedContent.Sprite(name, paint);

    public void RegisterSprite(Sprite sprite) => _sprites[sprite.name] = new Lazy<Sprite>(sprite);

    public bool HasSprite(string name) => _sprites.ContainsKey(name);

    /// <summary>The sprite of that name, or null (with a warning once) when there is none.</summary>
    public Sprite? GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_sprites.TryGetValue(name, out var sprite)) return sprite.Value;
        log.WarningOnce($"Sprite not found: {name}");
        return null;
    }

    public void RegisterClip(string name, Func<AudioClip> make) => _clips[name] = new Lazy<AudioClip>(make);

    /// <summary>A clip synthesised once per process, whichever World asks first.</summary>
    public void RegisterSharedClip(string name, Func<AudioClip> make) => _clips[name] = SharedContent.Clip(name, make);

    /// <summary>Starts making these sprites and clips on worker threads (unknown names are skipped).</summary>
    public Task Prepare(IEnumerable<string> spriteNames, IEnumerable<string> clipNames, int workers) =>
        SharedContent.Prepare(
            spriteNames.Where(_sprites.ContainsKey).Select(n => _sprites[n]).ToList(),
            clipNames.Where(_clips.ContainsKey).Select(n => _clips[n]).ToList(), workers);

    /// <summary>Every registered sprite name, in registration order.</summary>
    public IEnumerable<string> SpriteNames => _sprites.Keys;

    public IEnumerable<string> ClipNames => _clips.Keys;

    public bool HasClip(string name) => _clips.ContainsKey(name);

    public AudioClip? GetClip(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_clips.TryGetValue(name, out var clip)) return clip.Value;
        log.WarningOnce($"Clip not found: {name}");
        return null;
    }
}
