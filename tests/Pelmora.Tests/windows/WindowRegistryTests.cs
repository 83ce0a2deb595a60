/*
 * Checks the static WindowController: when it raises OnOpen and OnClose, what CanOpenWindow
 * answers at that moment, and how GetWnd finds a window by type. The constructor resets the
 * registry and subscribes listeners that write events into _events. Open adds a window component
 * to a new object, which registers it; destroying the object and running a frame takes it out
 * again. The registry outlives the test instance, so it is reset both before and after a test.
 */
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.Tests.windows;

public class WindowRegistryTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = new();

    public WindowRegistryTests()
    {
        WindowController.Reset();
        // CanOpenWindow() is asked inside the handler, so an entry such as "open:neverMind:True"
        // records the state of the registry while the event is raised, not after it.
        WindowController.OnOpen += (t, _) => _events.Add($"open:{t}:{WindowController.CanOpenWindow()}");
        WindowController.OnClose += (t, _) => _events.Add($"close:{t}:{WindowController.CanOpenWindow()}");
    }

    public void Dispose() => WindowController.Reset();

    /// <summary>
    /// Has no Registrate of its own, so it is entered under the type neverMind, as the expected
    /// events show.
    /// </summary>
    private sealed class PlainWindow : CloseWindow
    {
        public override Rect GetSize() => new(0, 0, 10, 10);
    }

    private sealed class ShopWindow : CloseWindow
    {
        public override void Registrate() => WindowController.Registrate(this, WindowController.typeWindow.shop);

        public override Rect GetSize() => new(0, 0, 10, 10);
    }

    private T Open<T>() where T : CloseWindow, new() => _host.World.CreateObject(typeof(T).Name).AddComponent<T>();

    [Fact]
    public void OpenListeners_SeeTheListBeforeTheNewWindow()
    {
        Open<PlainWindow>();
        // True inside the event and False after it: the event is raised first and the window joins
        // the list afterwards.
        Assert.Equal(new[] { "open:neverMind:True" }, _events);
        Assert.False(WindowController.CanOpenWindow());
    }

    [Fact]
    public void ClosingOneOfTwo_KeepsTheRegistryBusy_ClosingTheLastFreesIt()
    {
        var a = Open<PlainWindow>();
        var b = Open<PlainWindow>();
        _events.Clear();

        b.gameObject.Destroy();
        _host.RunFrames(1);
        Assert.Equal(new[] { "close:neverMind:False" }, _events);

        a.gameObject.Destroy();
        _host.RunFrames(1);
        // The first close reports False because the other window is still listed, the last reports
        // True: a window has already left the list when OnClose is raised.
        Assert.Equal(new[] { "close:neverMind:False", "close:neverMind:True" }, _events);
    }

    [Fact]
    public void GetWnd_AnswersTheFirstRegisteredOfAType()
    {
        var first = Open<ShopWindow>();
        Open<ShopWindow>();
        Assert.Same(first, WindowController.GetWnd(WindowController.typeWindow.shop));
        Assert.Null(WindowController.GetWnd(WindowController.typeWindow.continueWnd));
    }

    [Fact]
    public void MessageClosedByItsCross_TellsItsOwnListenersTwice_AndTheRegistryOnce()
    {
        var go = _host.World.CreateObject("msg");
        var window = go.AddComponent<messageController>();
        var own = 0;
        window.OnClose += _ => own++;
        // Opening the message has already logged an event, which would spoil the comparison below.
        _events.Clear();

        window.clickClose();
        _host.RunFrames(1);

        // Listeners on a window's own OnClose must stand being called twice for one closing.
        Assert.Equal(2, own);
        Assert.Equal(new[] { "close:neverMind:True" }, _events);
    }

    [Fact]
    public void MessageOk_RunsTheActionThenCloses()
    {
        var window = _host.World.CreateObject("msg").AddComponent<messageController>();
        var ok = 0;
        window.onOk = () => ok++;
        window.clickOk();
        _host.RunFrames(1);
        Assert.Equal(1, ok);
        Assert.True(window.gameObject.IsDestroyed);
        Assert.True(WindowController.CanOpenWindow());
    }
}
