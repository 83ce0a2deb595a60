using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.maze.steps;

namespace Pelmora.characters.autoplay;

/// <summary>
/// Autoplay's wish of how many of a map's chests to open: fewer after each finish, more after each exile or
/// send-back; and the nearest closed chest by road, should autoplay go for one. A chest trap's freeze holds the
/// autoplay mover too.
/// </summary>
public sealed class ChestInteractionAIPerson : Component
{
    public const string KONTROLL_KEY = "fozen";

    /// <summary>Chests on a map.</summary>
    public int countChest = 5;

    /// <summary>The fewest chests autoplay wants opened.</summary>
    public int lowNeedOpen = 2;

    public int _needOpen = -1;
    public MoveAIPerson? _move;

    private Random _rand = new();
    private person? _listened;
    private Action? _finished;

    protected override void Awake()
    {
        _rand = ClockRandom.FromMilliseconds(World.Clock);
        _move ??= GetComponent<MoveAIPerson>();
        _listened = IGameData.instance is { } game && game.World == World ? game.getSaves().getPerson() : null;
        if (_listened != null)
        {
            _listened.onAddBonus += AddBonus;
            _listened.onDelBonus += RemoveBonus;
        }
        _finished = FinishLvl;
        finishBuilding.OnPersontriggered += _finished;
    }

    protected override void OnDestroy()
    {
        if (_listened != null)
        {
            _listened.onAddBonus -= AddBonus;
            _listened.onDelBonus -= RemoveBonus;
        }
        finishBuilding.OnPersontriggered -= _finished;
    }

    public void AddBonus(person.spell spell)
    {
        if (spell == person.spell.frozzen) _move?.pauseMove(true);
    }

    public void RemoveBonus(person.spell spell)
    {
        if (spell == person.spell.frozzen) _move?.pauseMove(false);
    }

    public void FinishLvl() => lowNeedOpen = Math.Max(0, lowNeedOpen - 1);

    public void RemoveNeed(int n) => lowNeedOpen = Math.Max(0, lowNeedOpen - n);

    /// <summary>After an exile or a send-back: one more chest wanted, up to all of them.</summary>
    public void AddNeed() => lowNeedOpen = Math.Min(countChest, lowNeedOpen + 1);

    /// <summary>How many chests autoplay wants opened on this character's maps, drawn on first use.</summary>
    public int NeedOpen => _needOpen >= 0 ? _needOpen : RandomNeedOpenChest();

    public int RandomNeedOpenChest()
    {
        var m = Math.Clamp(4, lowNeedOpen + 1, countChest + 1);
        _needOpen = _rand.Next(lowNeedOpen, m);
        return _needOpen;
    }

    /// <summary>The anchor of the nearest closed chest by road, or −1 when enough are open or none can be reached.</summary>
    public int TryGoToChest(int personAnchor)
    {
        var level = GameSceneController.instance();
        var graph = level?._mapGraph;
        if (level == null || graph == null) return -1;
        var closed = level.GetChsetBuildings().Where(c => c != null && !c.IsOpen()).OrderBy(_ => _rand.Next()).ToList();
        if (countChest - closed.Count >= NeedOpen) return -1;
        var best = -1;
        var bestLength = int.MaxValue;
        foreach (var chest in closed)
        {
            var cell = chest.CellMap;
            if (cell == null) continue;
            var s = cell.getName().IndexOf('d');
            if (s < 0)
            {
                World.Log.Info("Not found chest at cell " + cell.Index + " key:" + cell.getName());
                continue;
            }
            var goal = cell.Index * 4 + s;
            var path = graph.getPath(personAnchor, goal);
            if (path.Count == 0 || path.Count >= bestLength) continue;
            best = goal;
            bestLength = path.Count;
        }
        return best;
    }
}
