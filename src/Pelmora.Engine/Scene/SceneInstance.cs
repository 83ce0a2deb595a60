namespace Pelmora.Engine.Scene;

/// <summary>One loaded scene: its name and its root objects in order.</summary>
public sealed class SceneInstance
{
    internal readonly List<Transform> Roots = new();

    internal SceneInstance(string name, bool persistent)
    {
        this.name = name;
        IsPersistent = persistent;
    }

    public string name { get; }

    /// <summary>The holder of objects kept across scene loads.</summary>
    public bool IsPersistent { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> GetRootGameObjects() => Roots.Select(r => r.gameObject).ToList();
}
