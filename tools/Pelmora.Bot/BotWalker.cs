using System.Numerics;
using Pelmora.Engine.Input;

namespace Pelmora.Bot;

/// <summary>
/// Walks the character cell by cell along the maze graph to a goal, steering as a player does: with the arrow
/// keys, or with a finger held on the right half of the screen and dragged the way to go (the floating stick).
/// </summary>
public sealed class BotWalker(BotEyes eyes, BotHand hand)
{
    /// <summary>Close enough to a cell's point to head for the next one.</summary>
    private const float ARRIVED = 14f;

    /// <summary>Along one axis, closer than this needs no key.</summary>
    private const float KEY_DEADBAND = 6f;

    private const int REPLAN_FRAMES = 90;

    // Where the finger goes down for the stick: the right half, clear of the coin counter and the buttons.
    private static readonly Vector2[] StickOrigins = [new(1480, 420), new(1380, 300), new(1620, 560), new(1300, 700)];

    private readonly List<int> _route = new();
    private int _next;
    private int _goal = -1;
    private int _planned = int.MinValue;
    private int _frame;
    private int _originIndex;
    private int _pressedFor;

    public bool UseKeys { get; set; } = true;

    public IReadOnlyList<int> Route => _route;

    /// <summary>Forgets the way (a new map, a catch that moved the character).</summary>
    public void Forget()
    {
        _route.Clear();
        _goal = -1;
        _next = 0;
    }

    /// <summary>One frame of walking towards <paramref name="goalCell"/>, ending on <paramref name="goalPoint"/>.</summary>
    public void WalkTo(int goalCell, Vector2 goalPoint)
    {
        _frame++;
        var graph = eyes.Graph;
        var here = eyes.BodyCell;
        if (graph == null || here < 0)
        {
            Stop();
            return;
        }
        if (goalCell != _goal || _frame - _planned > REPLAN_FRAMES || !_route.Contains(here)) Plan(here, goalCell);
        var at = eyes.BodyAt;
        while (_next < _route.Count && Vector2.Distance(at, eyes.CellPoint(_route[_next])) < ARRIVED) _next++;
        // In a later cell of the route than the one it heads for: head for this cell's point, not across its corner.
        var index = _route.IndexOf(here);
        if (index > _next) _next = index;
        var target = _next < _route.Count ? eyes.CellPoint(_route[_next]) : goalPoint;
        SteerTowards(target);
    }

    private void Plan(int here, int goalCell)
    {
        _goal = goalCell;
        _planned = _frame;
        _route.Clear();
        _route.AddRange(MazeRoute.Cells(eyes.Graph!, here, goalCell));
        if (_route.Count == 0) _route.Add(here);
        _next = _route.Count > 1 ? 1 : 0;
    }

    /// <summary>Steers one frame straight at a point.</summary>
    public void SteerTowards(Vector2 point)
    {
        var d = point - eyes.BodyAt;
        if (UseKeys) Keys(d);
        else Drag(d);
    }

    /// <summary>Lets go of the keys and lifts the finger: the character stops.</summary>
    public void Stop()
    {
        hand.LetGoOfAll();
        _pressedFor = 0;
    }

    private void Keys(Vector2 d)
    {
        if (hand.PointerHeld) hand.Lift();
        Axis(d.X, Key.Right, Key.Left);
        Axis(d.Y, Key.Up, Key.Down);
    }

    private void Axis(float d, Key plus, Key minus)
    {
        if (d > KEY_DEADBAND) { hand.Let(minus); hand.Hold(plus); }
        else if (d < -KEY_DEADBAND) { hand.Let(plus); hand.Hold(minus); }
        else { hand.Let(plus); hand.Let(minus); }
    }

    private void Drag(Vector2 d)
    {
        hand.LetAllKeys();
        var stick = eyes.Level?._stick;
        if (stick == null) return;
        if (!hand.PointerHeld)
        {
            var origin = StickOrigins[_originIndex % StickOrigins.Length];
            if (!stick.StartsStick(origin)) _originIndex++;
            hand.Press(StickOrigins[_originIndex % StickOrigins.Length]);
            _pressedFor = 0;
            return;
        }
        // A press that did not start the stick (something lay under the finger): lift and try elsewhere.
        if (!stick.IsMove && ++_pressedFor > 3)
        {
            hand.Lift();
            _originIndex++;
            return;
        }
        var reach = MathF.Max(stick.r, 40f);
        var pull = d.Length() < 1e-3f ? Vector2.Zero : Vector2.Normalize(d) * reach * MathF.Min(1.5f, 0.4f + d.Length() / 30f);
        hand.MoveTo(stick._startPosAtScreen + pull);
    }
}
