namespace Pelmora.Engine.Memory;

/// <summary>
/// Lists to copy a collection into before walking it while callbacks may change the original. Each part of a
/// World keeps its own; a walk nested in another (a callback that starts the same walk) takes another list.
/// </summary>
internal sealed class ListPool<T>
{
    private readonly Stack<List<T>> _free = new();

    public List<T> Rent() => _free.Count > 0 ? _free.Pop() : new List<T>();

    public List<T> Rent(List<T> copyOf)
    {
        var list = Rent();
        list.AddRange(copyOf);
        return list;
    }

    /// <summary>Empties the list, so it keeps nothing alive, and keeps it for the next walk.</summary>
    public void Return(List<T> list)
    {
        list.Clear();
        _free.Push(list);
    }
}
