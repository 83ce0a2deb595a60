using Pelmora.Engine.Hosting;

namespace Pelmora.windows;

/// <summary>
/// The list of open modal windows of the World running on this thread. Listeners of <see cref="OnOpen"/> run before the new window is
/// listed, so they still see the state before it.
/// </summary>
public static class WindowController
{
    public enum typeWindow
    {
        neverMind = 0,
        newItem = 1,
        lockAchive = 2,
        shop = 3,
        continueWnd = 4,
    }

    private sealed class Registry
    {
        public readonly List<(typeWindow type, CloseWindow window)> windows = new();
        public Action<typeWindow, CloseWindow>? opened;
        public Action<typeWindow, CloseWindow>? closed;
    }

    private static Registry Current =>
        World.CurrentServices.Get<Registry>();

    private static List<(typeWindow type, CloseWindow window)> listWindows => Current.windows;

    public static event Action<typeWindow, CloseWindow>? OnOpen
    {
        add => Current.opened += value;
        remove => Current.opened -= value;
    }

    public static event Action<typeWindow, CloseWindow>? OnClose
    {
        add => Current.closed += value;
        remove => Current.closed -= value;
    }

    public static int Count => listWindows.Count;

    public static void Registrate(CloseWindow window, typeWindow type)
    {
        Current.opened?.Invoke(type, window);
        listWindows.Add((type, window));
        window.OnClose += CloseHandler;
    }

    public static bool CanOpenWindow() => listWindows.Count == 0;

    /// <summary>The window opened last and still open (the one in front), if any.</summary>
    public static CloseWindow? Top()
    {
        var list = listWindows;
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].window is { gameObject.IsDestroying: false, gameObject.IsDestroyed: false } w) return w;
        return null;
    }

    public static CloseWindow? GetWnd(typeWindow type)
    {
        foreach (var (t, w) in listWindows)
            if (t == type) return w;
        return null;
    }

    private static void CloseHandler(CloseWindow window)
    {
        var index = listWindows.FindIndex(p => p.window == window);
        if (index < 0) return;
        var type = listWindows[index].type;
        listWindows.RemoveAt(index);
        Current.closed?.Invoke(type, window);
    }

    /// <summary>Forgets every window and listener; a new world (a test) starts clean.</summary>
    internal static void Reset()
    {
        var registry = Current;
        registry.windows.Clear();
        registry.opened = null;
        registry.closed = null;
    }
}
