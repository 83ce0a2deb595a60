using Pelmora.Engine.Hosting;

namespace Pelmora.Engine.Scene;

/// <summary>Scenes are built by name; a load replaces the active scene (single mode) at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Action<World>> _builders = new();
    private SceneLoad? _pending;

    internal SceneManager(World world) => _world = world;

    public SceneInstance activeScene => _world.Objects.Active;

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<SceneInstance>? sceneLoaded;

    public void Register(string name, Action<World> build) => _builders[name] = build;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene; it replaces the current one at the end of this frame. A later request wins.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        if (!_builders.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\".", nameof(name));
        _pending?.Supersede();
        _pending = new SceneLoad(name);
        return _pending;
    }

    internal void ApplyPending()
    {
        var load = _pending;
        if (load == null) return;
        _pending = null;
        LoadNow(load.SceneName);
        load.Complete();
    }

    /// <summary>Replaces the active scene at once: every object of the old scene is destroyed first.</summary>
    public void LoadNow(string name)
    {
        var old = _world.Objects.Active;
        foreach (var root in old.Roots.ToArray()) _world.Objects.DestroyNow(root.gameObject);
        old.IsLoaded = false;
        _world.Objects.Active = new SceneInstance(name, persistent: false);
        _builders[name](_world);
        sceneLoaded?.Invoke(_world.Objects.Active);
    }
}
