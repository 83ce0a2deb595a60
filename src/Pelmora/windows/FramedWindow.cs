using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>
/// A big window's frame as its template lays it out: the root (inactive until wired), its own canvas when it must
/// stand over other windows, the dimmed screen and the panel. The template fills the panel, then shows it.
/// </summary>
public sealed class FramedWindow
{
    public static readonly Vector2 CloseSize = new(120, 120);

    public readonly GameObject root;
    public readonly Transform panel;
    public readonly Vector2 size;
    private readonly World _world;
    private readonly string _name;

    public FramedWindow(World world, string name, Transform? parent, Vector2 size, int? sortingOrder = null)
    {
        _world = world;
        _name = name;
        this.size = size;
        root = WindowFrame.Root(world, name, parent);
        if (sortingOrder is { } order)
        {
            var canvas = root.AddComponent<Canvas>();
            canvas.overrideSorting = true;
            canvas.sortingOrder = order;
        }
        WindowFrame.Blocker(world, root.transform);
        panel = WindowFrame.Panel(world, root.transform, size);
    }

    /// <summary>Where the panel lies on the screen (a window's GetSize).</summary>
    public Rect place => WindowFrame.Place(size);

    /// <summary>The centre of a corner button this far in from the panel's top-right corner.</summary>
    public Vector2 Corner(float inset = 30) => new(size.X / 2 - inset, size.Y / 2 - inset);

    /// <summary>The red cross in the top-right corner; added where the template calls it, so it keeps its place among the panel's children.</summary>
    public Button Close(Action? onClick = null, float inset = 30) =>
        Ui.Button(_world, "close", panel, ButtonColor.Red, Corner(inset), CloseSize, UiArt.IconClose, onClick: onClick);

    /// <summary>Wakes the wired window with the panel popping in, or with a motion of its own (on real time as well).</summary>
    public GameObject Show(AnimatorController? motion = null)
    {
        var animator = root.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = motion ?? WindowFrame.PopIn(_name);
        root.SetActive(true);
        return root;
    }
}
