using Pelmora.Engine.Hosting;

namespace Pelmora.Engine.Scene;

/// <summary>Keeps the scene graph and drives the lifecycle hooks in their fixed order.</summary>
public sealed partial class ObjectRegistry
{
    private readonly World _world;
    private readonly List<Component> _live = new();
    private readonly List<Component> _pendingStart = new();
    private Component[] _snapshot = [];
    private bool _snapshotDirty;

    internal ObjectRegistry(World world)
    {
        _world = world;
        Persistent = new SceneInstance("DontDestroyOnLoad", persistent: true);
        Active = new SceneInstance("", persistent: false);
    }

    public SceneInstance Active { get; internal set; }

    public SceneInstance Persistent { get; }

    internal void Register(GameObject go, Transform? parent)
    {
        go.scene = parent?.gameObject.scene ?? Active;
        if (parent == null) Active.Roots.Add(go.transform);
        else go.transform.SetParent(parent);
    }

    internal void OnComponentAdded(Component c)
    {
        if (c.gameObject.activeInHierarchy) Activate(c);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (active) ActivateTree(go);
        else DeactivateTree(go);
    }

    private void ActivateTree(GameObject go)
    {
        if (!go.activeSelf || go.IsDestroyed) return;
        foreach (var c in go.Components.ToArray()) Activate(c);
        foreach (var child in go.transform.children.ToArray()) ActivateTree(child.gameObject);
    }

    private void DeactivateTree(GameObject go)
    {
        foreach (var c in go.Components.ToArray()) Deactivate(c);
        _world.Routines.StopAllOn(go);
        foreach (var child in go.transform.children.ToArray())
            if (child.gameObject.activeSelf) DeactivateTree(child.gameObject);
    }

    private void Activate(Component c)
    {
        if (c.Destroyed || !c.gameObject.activeInHierarchy) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
            if (!c.gameObject.activeInHierarchy || c.Destroyed) return;
        }
        if (!c.enabled || c.EnabledCalled) return;
        c.EnabledCalled = true;
        _live.Add(c);
        _snapshotDirty = true;
        if (!c.Started) _pendingStart.Add(c);
        c.OnEnable();
    }

    private void Deactivate(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        _live.Remove(c);
        _snapshotDirty = true;
        c.OnDisable();
    }

    internal void RefreshComponentState(Component c)
    {
        if (c.enabled && c.gameObject.activeInHierarchy) Activate(c);
        else Deactivate(c);
    }
}
