using System.Numerics;
using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.bridges;

public sealed partial class underBridge
{
    /// <summary>
    /// Sets a walker's picture on its way to <paramref name="targetScale"/>, from wherever it is now, a quarter a
    /// frame: to nothing as it goes under, back to its own size as it comes out (and then it is done with).
    /// </summary>
    public walker? changeScale(GameObject obj, float targetScale)
    {
        var w = find(obj) ?? (targetScale == 0 ? add(obj) : null);
        if (w == null) return null;
        if (targetScale == 0) w.goUnder();
        else w.comeOut();
        return w;
    }

    private walker? find(GameObject body)
    {
        for (var i = 0; i < underList.Count; i++)
            if (underList[i].body == body) return underList[i];
        return null;
    }

    // Records are kept for the next walker: a busy bridge makes nothing new.
    private walker? add(GameObject body)
    {
        var view = body.GetComponent<View>()?.GetView?.transform;
        if (view == null) return null;
        var w = _spare.Count > 0 ? _spare.Pop() : new walker();
        w.begin(body, view, body.GetComponent<scaleObject>()?.getDefaultScale() ?? 1f, body.GetComponent<personMoveController>());
        underList.Add(w);
        return w;
    }

    private void recycle(int index)
    {
        var w = underList[index];
        underList.RemoveAt(index);
        w.end();
        _spare.Push(w);
    }

    /// <summary>Every crossing ends: pictures at their own size, the character's stick its own again.</summary>
    public void endAll()
    {
        for (var i = underList.Count - 1; i >= 0; i--)
        {
            var w = underList[i];
            if (w.view != null && !w.view.gameObject.IsDestroyed) w.view.localScale = new Vector2(w.defaultScale, w.defaultScale);
            if (w.mover != null && !w.mover.gameObject.IsDestroyed) letGo(w);
            recycle(i);
        }
    }

    public void onReuse() => endAll();

    protected override void OnDisable() => endAll();

    protected override void OnDestroy() => endAll();
}
