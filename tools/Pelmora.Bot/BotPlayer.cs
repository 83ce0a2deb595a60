using System.Numerics;
using Pelmora.maze;
using Pelmora.maze.level;

namespace Pelmora.Bot;

/// <summary>
/// A player that never tires: call <see cref="Act"/> before every frame. It plays only through the input a
/// person has (keys, a finger on the stick, taps on buttons), and for a seed it always plays the same game.
/// </summary>
public sealed class BotPlayer
{
    /// <summary>A map not finished in this many frames (two minutes) is given up: a new run starts.</summary>
    public const int GIVE_UP_FRAMES = 7200;

    private const int STUCK_FRAMES = 120;
    private const float STUCK_MOVE = 3f;

    private readonly BotGame _game;
    private readonly BotEyes _eyes;
    private readonly BotFingers _fingers;
    private readonly BotWalker _walker;
    private readonly BotGuard _guard;
    private readonly BotScreens _screens;
    private readonly BotErrands _errands;
    private readonly BotGoals _goals;
    private readonly Random _rand;

    private GameSceneController? _level;
    private int _frameInMap;
    private int _stillSince;
    private Vector2 _stillAt;
    private int _wiggle;
    private Vector2 _wiggleTo;

    public BotPlayer(BotGame game, int seed)
    {
        _game = game;
        _rand = new Random(seed);
        var hand = new BotHand(game.Host.Input);
        _eyes = new BotEyes(game);
        _fingers = new BotFingers(hand, _eyes);
        _walker = new BotWalker(_eyes, hand);
        _guard = new BotGuard(_eyes, _fingers, _walker, _rand);
        _errands = new BotErrands(_eyes, _fingers, _rand, Tally);
        _screens = new BotScreens(game, _eyes, _fingers, _errands, Tally);
        _goals = new BotGoals(_eyes);
        Referee = new BotReferee(game, _eyes, Tally);
        _fingers.Note = Note;
        Referee.MapFinished += () =>
        {
            if (!_walker.UseKeys) Tally.FinishedByDrag++;
            Note("finish");
        };
        Referee.Caught += () =>
        {
            Note("caught");
            _walker.Forget();
            _goals.Forget();
        };
    }

    public BotTally Tally { get; } = new();

    public BotReferee Referee { get; }

    public int SpellsCast => _guard.Casts;

    // The chests of this map seen closed; one that opens is counted once.
    private readonly HashSet<chests.chestBuilding> _closedChests = new();

    /// <summary>Chests the character opened.</summary>
    public int ChestsOpened { get; private set; }

    private void WatchChests()
    {
        foreach (var chest in _level?.GetChsetBuildings() ?? [])
        {
            if (!chest.isOpen) _closedChests.Add(chest);
            else if (_closedChests.Remove(chest)) ChestsOpened++;
        }
    }

    /// <summary>Where the bot says what it does, for a person following a run; nowhere when null.</summary>
    public TextWriter? Trace { get; set; }

    private void Note(string what) => Trace?.WriteLine($"{_game.Frames,8} {what}");

    /// <summary>Decides this frame's input.</summary>
    public void Act()
    {
        _game.World.MakeCurrent();
        WatchLevel();
        WatchChests();
        Referee.BeforeFrame();
        if (_fingers.PlayNext() || _screens.Handle()) return;
        if (++_frameInMap > GIVE_UP_FRAMES)
        {
            GiveUp();
            return;
        }
        if (_errands.Start(_frameInMap)) return;
        if (_guard.React()) return;
        if (Stuck()) return;
        var (cell, point) = _goals.Next();
        _walker.WalkTo(cell, point);
    }

    /// <summary>A new level (a scene opened) or a new map on it: the plans start over.</summary>
    private void WatchLevel()
    {
        var level = _eyes.Level;
        if (level == _level) return;
        _level = level;
        if (level == null) return;
        level.OnReloadMap += NewMap;
        NewMap();
    }

    private void NewMap()
    {
        _closedChests.Clear();
        Note($"map {_level?.currIndexMap} style {_level?.currDictionaryMap}{(_level?.isDungeon() == true ? " (dungeon)" : "")}");
        _frameInMap = 0;
        _walker.Forget();
        _goals.Forget();
        _errands.NewMap();
        _walker.UseKeys = _rand.Next(2) == 0;
        // Only a level brought back by the continue button must be the one left; with no steps yet the menu's
        // Play starts a new map instead of offering to continue, as it should.
        var (continued, leftAt) = (_errands.Continued, _errands.LeftAt);
        (_errands.Continued, _errands.LeftAt) = (false, null);
        if (leftAt is { } left && _level != null && continued)
        {
            var steps = _eyes.Progress?.countStep ?? 0;
            if (_level.currIndexMap != left.map || steps != left.steps)
                Tally.Fault($"continue brought map {_level.currIndexMap} with {steps} steps; left map {left.map} with {left.steps}");
        }
    }

    private void GiveUp()
    {
        Tally.Abandoned++;
        _frameInMap = 0;
        _errands.GiveUp();
    }

    /// <summary>Walking into a wall corner for two seconds: wiggle towards a neighbouring road for a moment.</summary>
    private bool Stuck()
    {
        if (_wiggle > 0)
        {
            _wiggle--;
            _walker.SteerTowards(_wiggleTo);
            return true;
        }
        var at = _eyes.BodyAt;
        if (Vector2.Distance(at, _stillAt) > STUCK_MOVE || _eyes.Frozen)
        {
            _stillAt = at;
            _stillSince = _frameInMap;
            return false;
        }
        if (_frameInMap - _stillSince < STUCK_FRAMES) return false;
        Tally.Stuck++;
        _stillSince = _frameInMap;
        var graph = _eyes.Graph;
        var here = _eyes.BodyCell;
        var around = graph == null || here < 0 ? [] : MazeRoute.Neighbours(graph, here);
        _wiggleTo = around.Count > 0 ? _eyes.CellPoint(around[_rand.Next(around.Count)]) : at + new Vector2(_rand.Next(-60, 60), _rand.Next(-60, 60));
        _wiggle = 20;
        _walker.Forget();
        return false;
    }
}
