/*
 * Picks the walker's next target. Next keeps a chosen chest until it is open, being destroyed or
 * forgotten, and only then weighs the closed chests again by route length. With no chest worth the
 * detour, the finish is the target.
 */
using System.Numerics;
using Pelmora.chests;

namespace Pelmora.Bot;

/// <summary>Where to walk next: the finish, or a closed chest that lies not far off the way there.</summary>
public sealed class BotGoals(BotEyes eyes)
{
    /// <summary>A chest is worth this many extra cells of walking.</summary>
    private const int DETOUR = 6;

    private chestBuilding? _chest;

    public void Forget() => _chest = null;

    public (int cell, Vector2 point) Next()
    {
        var graph = eyes.Graph;
        var here = eyes.BodyCell;
        var finish = eyes.Finish;
        // With nothing to measure from or to, the body's own position is the target.
        if (graph == null || here < 0 || finish == null) return (here, eyes.BodyAt);
        var finishAt = finish.transform.position;
        var finishCell = eyes.CellAt(finishAt);
        if (_chest is { isOpen: true } or { gameObject.IsDestroying: true }) _chest = null;
        if (_chest == null)
        {
            var direct = MazeRoute.Length(graph, here, finishCell);
            var best = int.MaxValue;
            foreach (var chest in eyes.ClosedChests())
            {
                var cell = eyes.CellAt(chest.transform.position);
                int there = MazeRoute.Length(graph, here, cell), on = MazeRoute.Length(graph, cell, finishCell);
                if (there >= graph.infinity || on >= graph.infinity) continue;
                var extra = there + on - direct;
                // With direct 10, there 5 and on 17, extra is 12 and passes; 13 would not. The
                // chest nearest the body wins, not the smallest extra.
                if (extra <= DETOUR * 2 && there < best) (best, _chest) = (there, chest);
            }
        }
        if (_chest != null) return (eyes.CellAt(_chest.transform.position), _chest.transform.position);
        return (finishCell, finishAt);
    }
}
