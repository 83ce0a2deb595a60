namespace Pelmora.Engine.Scene;

public sealed partial class ObjectRegistry
{
    private Component[] Snapshot()
    {
        if (_snapshotDirty)
        {
            _snapshot = _live.ToArray();
            _snapshotDirty = false;
        }
        return _snapshot;
    }

    /// <summary>Start runs once, before the component's first frame (or physics) hook.</summary>
    internal void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.isActiveAndEnabled) continue;
                c.Started = true;
                c.Start();
            }
        }
    }

    internal void RunFixedUpdate()
    {
        foreach (var c in Snapshot())
            if (c.Started && c.isActiveAndEnabled) c.FixedUpdate();
    }

    internal void RunUpdate()
    {
        foreach (var c in Snapshot())
            if (c.Started && c.isActiveAndEnabled) c.Update();
    }

    internal void RunLateUpdate()
    {
        foreach (var c in Snapshot())
            if (c.Started && c.isActiveAndEnabled) c.LateUpdate();
    }

    /// <summary>Every live component of a type, in activation order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _live)
            if (c is T t && !c.Destroyed) list.Add(t);
        return list;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var c in _live)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }
}
