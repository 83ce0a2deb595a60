using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Engine.Tests.Input;

/// <summary>A headless world with rectangles to press and a finger that taps and drags, one frame a step.</summary>
public sealed class PointerRig
{
    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public List<string> Journal { get; } = new();

    /// <summary>An image of the given size centred at (x, y), in screen units.</summary>
    public GameObject Box(string name, float x, float y, float w = 100, float h = 100, GameObject? parent = null)
    {
        var go = World.CreateObject(name, parent?.transform, rect: true);
        go.rectTransform!.sizeDelta = new Vector2(w, h);
        go.transform.position = new Vector2(x, y);
        go.AddComponent<Image>();
        return go;
    }

    /// <summary>An object without a graphic, for handlers that sit above what is hit.</summary>
    public GameObject Group(string name, GameObject? parent = null) => World.CreateObject(name, parent?.transform, rect: true);

    public T Log<T>(GameObject go) where T : PointerLog, new()
    {
        var log = go.AddComponent<T>();
        log.Journal = Journal;
        return log;
    }

    public PointerLog Log(GameObject go) => Log<PointerLog>(go);

    public ClickOnlyLog ClickLog(GameObject go)
    {
        var log = go.AddComponent<ClickOnlyLog>();
        log.Journal = Journal;
        return log;
    }

    /// <summary>
    /// Lets what was just built be drawn (one frame) and handed to the pointer (the next), so presses
    /// and raycasts from here on see it.
    /// </summary>
    public void Settle() => Host.RunFrames(2);

    public void Press(float x, float y) { Host.Input.Press(new Vector2(x, y)); Host.RunFrames(1); }

    public void MoveTo(float x, float y) { Host.Input.MovePointer(new Vector2(x, y)); Host.RunFrames(1); }

    public void Release() { Host.Input.Release(); Host.RunFrames(1); }

    public void Tap(float x, float y) { Press(x, y); Release(); }

    /// <summary>Presses, moves in even steps to the end point, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from.X, from.Y);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            MoveTo(p.X, p.Y);
        }
        Release();
    }
}
