using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.level;

namespace Pelmora.windows;

/// <summary>
/// Where the keys and the mouse may reach: the window in front, else the results, else the level's pause pane,
/// else the screen of the scene. Nothing while the clouds cover a scene change.
/// </summary>
public sealed class focusScope
{
    private readonly List<Transform> _walk = new();

    /// <summary>The screen of the scene now showing, told by the scene's builder.</summary>
    public Transform? screen;

    public Transform? root(World world)
    {
        if (world.Objects.FindFirst<LoadingClouds>() != null) return null;
        if (WindowController.Top() is { } window) return window.transform;
        if (world.Objects.FindFirst<winWindow>() is { gameObject.activeInHierarchy: true } results) return results.transform;
        if (GameSceneController.instance() is { pausePane: { activeInHierarchy: true } pane }) return pane.transform;
        return screen is { gameObject.IsDestroyed: false, gameObject.activeInHierarchy: true } ? screen : null;
    }

    /// <summary>A screen whose arrows, Enter and Space are its own (the menu's carousel), as in play.</summary>
    public Transform? steeredScreen;

    /// <summary>Whether the scope is the level's own play screen, where the arrow keys walk the character.</summary>
    public bool isPlayScreen(World world, Transform? scope) =>
        scope != null && scope == screen && (scope == steeredScreen || GameSceneController.instance() is { gameObject.IsDestroying: false });

    /// <summary>Every shown control under the root, in drawing order.</summary>
    public void collect(Transform? root, List<Selectable> into)
    {
        into.Clear();
        if (root == null || !root.gameObject.activeInHierarchy) return;
        _walk.Clear();
        _walk.Add(root);
        while (_walk.Count > 0)
        {
            var t = _walk[^1];
            _walk.RemoveAt(_walk.Count - 1);
            if (!t.gameObject.activeSelf || t.gameObject.IsDestroying) continue;
            if (t.gameObject.GetComponent<Selectable>() is { enabled: true } s) into.Add(s);
            // Children pushed last first, so the first child is walked first.
            for (var i = t.childCount - 1; i >= 0; i--) _walk.Add(t.GetChild(i));
        }
    }
}
