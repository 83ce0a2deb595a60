namespace Pelmora.windows;

/// <summary>
/// The process-wide list of open modal windows. Listeners of <see cref="OnOpen"/> run before the new window is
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

    private static readonly List<(typeWindow type, CloseWindow window)> listWindows = new();

    public static event Action<typeWindow, CloseWindow>? OnOpen;

    public static event Action<typeWindow, CloseWindow>? OnClose;

    public static int Count => listWindows.Count;

    public static void Registrate(CloseWindow window, typeWindow type)
    {
        OnOpen?.Invoke(type, window);
        listWindows.Add((type, window));
        window.OnClose += CloseHandler;
    }

    public static bool CanOpenWindow() => listWindows.Count == 0;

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
        OnClose?.Invoke(type, window);
    }

    /// <summary>Forgets every window and listener; a new world (a test) starts clean.</summary>
    internal static void Reset()
    {
        listWindows.Clear();
        OnOpen = null;
        OnClose = null;
    }
}
