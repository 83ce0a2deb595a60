/*
 * Checks that a draw made after a change shows the new order even though no step has run since.
 * One theory runs per change name: it builds a small tree of nested canvases, steps once, applies
 * the change, then compares the texts recorded by the renderer with an order worked out afresh
 * from the roots. Objects are reached by name through a dictionary that Make fills, so Build must
 * run before Change.
 */
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Tests.UI;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>Drawing reuses the order the step worked out, but only while nothing that moves objects in it has changed.</summary>
public sealed class DrawAfterStepTests
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingRenderer _renderer = new();
    private readonly Dictionary<string, GameObject> _objects = new();

    private World World => _host.World;

    private GameObject this[string name] => _objects[name];

    public static TheoryData<string> Changes() =>
    [
        "hide", "show", "reparent", "to root", "sibling", "root sibling", "re-sort", "lift",
        "new canvas", "new object", "keep across loads", "load",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Draw_ShowsWhatChangedAfterTheStep_AndTheNextStepKeepsIt(string change)
    {
        Build();
        _host.RunFrames(1);
        var before = Drawn();

        Change(change);
        var expected = Names(SceneDrawer.InDrawOrder(World.Objects.AllRoots()));
        // A change that left the order alone would pass even on a stale order, so the case must
        // first prove that it alters something.
        Assert.NotEqual(before, expected);
        Assert.Equal(expected, Drawn());
        // Drawing again with no step in between must give the same list.
        Assert.Equal(expected, Drawn());

        _host.RunFrames(1);
        Assert.Equal(expected, Drawn());
    }

    private void Build()
    {
        var a = Make("A", null, canvas: 0);
        Make("a1", a);
        Make("a2", a);
        Make("c", this["a1"], canvas: 3);
        var b = Make("B", null, canvas: 1);
        Make("b1", b);
        // Starts hidden so that "show" has something to reveal.
        Make("h", b).SetActive(false);
        Make("D", null);
        // The builder runs when "load" asks for the scene, not here.
        World.Scenes.Register("next", w => Make("n", null));
    }

    private GameObject Make(string name, GameObject? parent, int? canvas = null)
    {
        var go = World.CreateObject(name, parent?.transform);
        go.AddComponent<NameTag>();
        if (canvas is { } order) go.AddComponent<Canvas>().sortingOrder = order;
        // The indexer overwrites an existing name, where Add would throw.
        return _objects[name] = go;
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "hide": this["a1"].SetActive(false); break;
            case "show": this["h"].SetActive(true); break;
            case "reparent": this["a2"].transform.SetParent(this["b1"].transform); break;
            case "to root": this["a2"].transform.SetParent(null); break;
            case "sibling": this["a2"].transform.SetAsFirstSibling(); break;
            case "root sibling": this["D"].transform.SetAsFirstSibling(); break;
            // Lifts A from 0 to 5, past B's canvas at 1.
            case "re-sort": this["A"].GetComponent<Canvas>()!.sortingOrder = 5; break;
            // c already has order 3, but sits inside A's canvas; the override makes that order
            // count against the other canvases.
            case "lift": this["c"].GetComponent<Canvas>()!.overrideSorting = true; break;
            case "new canvas": this["a1"].AddComponent(new Canvas { overrideSorting = true, sortingOrder = 9 }); break;
            case "new object": Make("n", this["b1"]); break;
            case "keep across loads": World.DontDestroyOnLoad(this["D"]); break;
            case "load": World.Scenes.LoadNow("next"); break;
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    private List<string> Drawn()
    {
        World.Draw(_renderer, Color.black);
        // ToList copies the names, so an earlier result survives the next draw.
        return _renderer.Texts.Select(t => t.text).ToList();
    }

    private static List<string> Names(List<GameObject> order) => order.Select(g => g.name).ToList();
}
