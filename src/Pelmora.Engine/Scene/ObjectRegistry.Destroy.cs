/*
 * Takes objects and components out of the world in two stages: QueueDestroy only records the
 * request, and FlushDestroys later runs the hooks and unlinks what was queued. Each round handles
 * components first, then whole object trees. Lists are walked through rented ones, since hooks may
 * change the originals.
 */
namespace Pelmora.Engine.Scene;

public sealed partial class ObjectRegistry
{
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();

    internal void QueueDestroy(GameObject go)
    {
        if (go.IsDestroyed || go.IsDestroying) return;
        go.IsDestroying = true;
        _destroyQueue.Add(go);
    }

    internal void QueueDestroy(Component c)
    {
        if (c.Destroyed || _componentDestroyQueue.Contains(c)) return;
        _componentDestroyQueue.Add(c);
    }

    /// <summary>Destroys what was asked for this frame; destroy hooks that destroy more are handled in the same pass.</summary>
    internal void FlushDestroys()
    {
        // Both queues are emptied before their hooks run, so a destroy asked for inside OnDestroy
        // queues afresh and gets another round.
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            var components = _components.Rent(_componentDestroyQueue);
            _componentDestroyQueue.Clear();
            foreach (var c in components) DestroyComponent(c);
            _components.Return(components);

            var objects = _objects.Rent(_destroyQueue);
            _destroyQueue.Clear();
            foreach (var go in objects) DestroyNow(go);
            _objects.Return(objects);
        }
    }

    /// <summary>Destroys at once; used by the frame's flush and by scene unloading.</summary>
    internal void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Must precede DestroyTree, which sets IsDestroyed and thereby makes activeInHierarchy
        // false.
        if (go.activeInHierarchy) DeactivateTree(go);
        DestroyTree(go);
        var t = go.transform;
        // Only the top of the tree is unlinked; descendants stay attached to their destroyed
        // parents.
        if (t.parent != null) t.DetachFromParent();
        else RemoveRoot(t);
    }

    private void DestroyTree(GameObject go)
    {
        DrawOrderChanges++;
        go.IsDestroying = true;
        var components = _components.Rent(go.ComponentList);
        foreach (var c in components)
        {
            if (c.Destroyed) continue;
            c.Destroyed = true;
            _pendingStart.Remove(c);
            // A component whose object was never active has not awoken, so it gets no OnDestroy.
            if (c.Awoken) c.OnDestroy();
        }
        _components.Return(components);
        _world.Routines.StopAllOn(go);
        var children = _transforms.Rent(go.transform.ChildList);
        foreach (var child in children) DestroyTree(child.gameObject);
        _transforms.Return(children);
        // Set after the children are done, so their OnDestroy hooks still find this parent not yet
        // destroyed.
        go.IsDestroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c.Destroyed) return;
        DrawOrderChanges++;
        Deactivate(c);
        c.Destroyed = true;
        _pendingStart.Remove(c);
        _world.Routines.StopAll(c);
        if (c.Awoken) c.OnDestroy();
        c.gameObject.RemoveComponentEntry(c);
    }
}
