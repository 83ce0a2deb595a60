namespace Pelmora.Engine.Scene;

public sealed partial class ObjectRegistry
{
    /// <summary>
    /// The live components as the frame hooks walk them: a copy, so that hooks may enable and disable others.
    /// The copy is refilled in place, except under a walk still going on, which keeps the array it has.
    /// </summary>
    private Component[] Snapshot(out int count)
    {
        if (_snapshotDirty)
        {
            if (_walks > 0 || _snapshot.Length < _live.Count)
                _snapshot = new Component[Math.Max(_live.Count, _walks > 0 ? _snapshot.Length : _snapshot.Length * 2)];
            _live.CopyTo(_snapshot);
            if (_snapshotCount > _live.Count) Array.Clear(_snapshot, _live.Count, _snapshotCount - _live.Count);
            _snapshotCount = _live.Count;
            _snapshotDirty = false;
        }
        count = _snapshotCount;
        return _snapshot;
    }

    /// <summary>Start runs once, before the component's first frame (or physics) hook.</summary>
    internal void RunPendingStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _components.Rent(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.isActiveAndEnabled) continue;
                c.Started = true;
                c.Start();
            }
            _components.Return(batch);
        }
    }

    internal void RunFixedUpdate() => Run(Hook.FixedUpdate);

    internal void RunUpdate() => Run(Hook.Update);

    internal void RunLateUpdate() => Run(Hook.LateUpdate);

    private void Run(Hook hook)
    {
        var live = Snapshot(out var count);
        _walks++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = live[i];
                if (!c.Started || !c.isActiveAndEnabled) continue;
                switch (hook)
                {
                    case Hook.FixedUpdate: c.FixedUpdate(); break;
                    case Hook.Update: c.Update(); break;
                    default: c.LateUpdate(); break;
                }
            }
        }
        finally
        {
            _walks--;
        }
    }

    private enum Hook { FixedUpdate, Update, LateUpdate }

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
