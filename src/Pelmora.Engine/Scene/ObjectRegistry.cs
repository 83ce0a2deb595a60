/*
 * Turns changes in the object tree into Awake, OnEnable and OnDisable calls. New components,
 * hierarchy switches and enabled switches all end in Activate or Deactivate, which test the
 * component's flags, so asking twice does no harm. Components between OnEnable and OnDisable sit
 * in _live, and those not yet started are queued in _pendingStart as they are enabled. Hooks run
 * in the middle of the walks and may change the tree, so state is checked again after them.
 */
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Memory;

namespace Pelmora.Engine.Scene;

/// <summary>Keeps the scene graph and drives the lifecycle hooks in their fixed order.</summary>
public sealed partial class ObjectRegistry
{
    private readonly World _world;
    private readonly List<Component> _live = new();
    private readonly List<Component> _pendingStart = new();
    private Component[] _snapshot = [];
    private int _snapshotCount;
    /// <summary>
    /// Set whenever _live gains or loses a component.
    /// </summary>
    private bool _snapshotDirty;
    private int _walks;
    private readonly ListPool<Component> _components = new();
    private readonly ListPool<Transform> _transforms = new();
    private readonly ListPool<GameObject> _objects = new();
    private SceneInstance _active;

    internal ObjectRegistry(World world)
    {
        _world = world;
        Persistent = new SceneInstance("DontDestroyOnLoad", persistent: true);
        _active = new SceneInstance("", persistent: false);
    }

    public SceneInstance Active
    {
        get => _active;
        internal set
        {
            _active = value;
            DrawOrderChanges++;
        }
    }

    /// <summary>
    /// Goes up with every change that can move an object in the draw order (objects made, moved, shown, hidden or
    /// destroyed, components added or removed, canvases re-sorted), so an order worked out earlier is known to still hold.
    /// </summary>
    internal long DrawOrderChanges { get; private set; }

    internal void DrawOrderChanged() => DrawOrderChanges++;

    public SceneInstance Persistent { get; }

    internal void Register(GameObject go, Transform? parent)
    {
        DrawOrderChanges++;
        // A child takes its parent's scene; without a parent, or if the parent has no scene, the
        // active scene is used.
        go.scene = parent?.gameObject.scene ?? Active;
        if (parent == null) Active.Roots.Add(go.transform);
        else go.transform.SetParent(parent);
    }

    internal void OnComponentAdded(Component c)
    {
        DrawOrderChanges++;
        // On an inactive object nothing runs yet, not even Awake; ActivateTree gets to the
        // component once the object becomes active.
        if (c.gameObject.activeInHierarchy) Activate(c);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        DrawOrderChanges++;
        if (active) ActivateTree(go);
        else DeactivateTree(go);
    }

    // The hooks these walks call may add, remove and move objects, so each walks a copy.
    private void ActivateTree(GameObject go)
    {
        // A child switched off by itself stays off along with its whole subtree, even though its
        // parent became active.
        if (!go.activeSelf || go.IsDestroyed) return;
        var components = _components.Rent(go.ComponentList);
        foreach (var c in components) Activate(c);
        _components.Return(components);
        var children = _transforms.Rent(go.transform.ChildList);
        foreach (var child in children) ActivateTree(child.gameObject);
        _transforms.Return(children);
    }

    private void DeactivateTree(GameObject go)
    {
        var components = _components.Rent(go.ComponentList);
        foreach (var c in components) Deactivate(c);
        _components.Return(components);
        // Comes after the OnDisable hooks, so that routines they start on this object are stopped
        // as well.
        _world.Routines.StopAllOn(go);
        var children = _transforms.Rent(go.transform.ChildList);
        // A child that is off by itself was inactive before, so its subtree needs no OnDisable.
        foreach (var child in children)
            if (child.gameObject.activeSelf) DeactivateTree(child.gameObject);
        _transforms.Return(children);
    }

    private void Activate(Component c)
    {
        // An earlier hook in the same walk may have destroyed the component or switched its object
        // off.
        if (c.Destroyed || !c.gameObject.activeInHierarchy) return;
        if (!c.Awoken)
        {
            // Set before the call, so that a nested Activate from inside Awake cannot run Awake
            // again.
            c.Awoken = true;
            c.Awake();
            if (!c.gameObject.activeInHierarchy || c.Destroyed) return;
        }
        // Awake has run even for a disabled component; only OnEnable waits for enabled.
        // EnabledCalled may already be true if Awake led back into here.
        if (!c.enabled || c.EnabledCalled) return;
        c.EnabledCalled = true;
        _live.Add(c);
        _snapshotDirty = true;
        if (!c.Started) _pendingStart.Add(c);
        c.OnEnable();
    }

    private void Deactivate(Component c)
    {
        // Pairs the hooks: a component whose OnEnable was not called gets no OnDisable.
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
