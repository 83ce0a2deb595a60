namespace Pelmora.Engine.Hosting;

/// <summary>The services and single objects of one World, found by their type.</summary>
public sealed class WorldServices
{
    private readonly Dictionary<Type, object> _byType = new();

    /// <summary>The service of this type, or null when none is set.</summary>
    public T? Find<T>() where T : class => _byType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service of this type, made by <paramref name="make"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (_byType.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = make();
        _byType[typeof(T)] = made;
        return made;
    }

    /// <summary>The per-World holder of this type, made empty the first time.</summary>
    public T Get<T>() where T : class, new() => GetOrAdd(static () => new T());

    public void Set<T>(T service) where T : class => _byType[typeof(T)] = service;

    /// <summary>Removes the service only if it is still this one (a newer one may have taken its place).</summary>
    public void Remove<T>(T service) where T : class
    {
        if (_byType.TryGetValue(typeof(T), out var s) && ReferenceEquals(s, service)) _byType.Remove(typeof(T));
    }
}
