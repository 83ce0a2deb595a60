using System.Numerics;
using Pelmora.characters;
using Pelmora.chests;
using Pelmora.data;
using Pelmora.enemies;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.maze.steps;
using Pelmora.spells;

namespace Pelmora.Bot;

/// <summary>What the bot reads off the game: what a player sees on the screen, plus the maze's roads.</summary>
public sealed class BotEyes(BotGame game)
{
    public GameSceneController? Level => game.Level;

    public saveProgress? Progress => game.Progress;

    public person? Person => Progress?.getPerson();

    public GameObject? Body => Level?.getpersonRigidBody() is { IsDestroying: false } body ? body : null;

    public personMoveController? Mover => Body?.GetComponent<personMoveController>();

    public MapGraph? Graph => Level?._mapGraph is { ini: true } graph ? graph : null;

    /// <summary>The level can be played: its graph is ready and the character stands on it.</summary>
    public bool LevelReady => Graph != null && Body != null && Level!.getCells().Count > 0;

    public Vector2 BodyAt => Body?.transform.position ?? Vector2.Zero;

    public int CellAt(Vector2 at) => Level?.getCellInfoByPos(at)?.Index ?? -1;

    public int BodyCell => Body == null ? -1 : CellAt(BodyAt);

    /// <summary>Where a walker heads for in a cell.</summary>
    public Vector2 CellPoint(int cell) => Level?.getCellByIndex(cell)?.getRespDot().position ?? Vector2.Zero;

    public finishBuilding? Finish => game.World.Objects.FindFirst<finishBuilding>() is { gameObject.IsDestroying: false } f ? f : null;

    public List<chestBuilding> ClosedChests() =>
        Level?.GetChsetBuildings().Where(c => !c.isOpen && !c.gameObject.IsDestroying && c.gameObject.activeInHierarchy).ToList() ?? [];

    /// <summary>The enemies that can catch now: on the map, not frozen.</summary>
    public List<moveEnemy> Enemies()
    {
        var found = new List<moveEnemy>();
        foreach (var e in Level?.getEnemyObjects() ?? [])
        {
            if (e == null || e.gameObject.IsDestroying || !e.gameObject.activeInHierarchy) continue;
            if (e.gameObject.GetComponentInChildren<iceBlastAction>() is { } ice && ice.isFreezed()) continue;
            found.Add(e);
        }
        return found;
    }

    public bool Protected => Person?.isActiveBonus(person.spell.protection) ?? false;

    public bool Frozen => Mover?.isFrozen ?? false;

    public int Stock(person.spell spell) => Person?.getCountSpell(spell) ?? 0;

    public int Coins => Person?.getCountCoin() ?? 0;

    /// <summary>The key of the skill button of a spell (1 to 5, as the bar orders them), or none.</summary>
    public Engine.Input.Key? SpellKey(person.spell spell)
    {
        var bar = Level?.getCellsSkillUI();
        if (bar == null) return null;
        for (var i = 0; i < bar.cellSkill.Length && i < cellsSkillUIController.Keys.Length; i++)
            if (bar.cellSkill[i] != null && bar.cellSkill[i].spell == spell) return cellsSkillUIController.Keys[i];
        return null;
    }

    public T? Find<T>() where T : Component => game.World.Objects.FindFirst<T>() is { gameObject.IsDestroying: false } c ? c : null;

    /// <summary>The newest open window of that kind.</summary>
    public T? Newest<T>() where T : Component =>
        game.World.Objects.FindAll<T>().LastOrDefault(c => !c.gameObject.IsDestroying && c.gameObject.activeInHierarchy);

    /// <summary>A usable button of that name under an object (the object itself included).</summary>
    public static Button? ButtonIn(GameObject root, string name) =>
        root.GetComponentsInChildren<Button>().FirstOrDefault(b =>
            b.gameObject.name == name && b.isActiveAndEnabled && b.interactable && !b.gameObject.IsDestroying);

    public Button? ScreenButton(string name) =>
        game.World.Objects.FindAll<Button>().FirstOrDefault(b =>
            b.gameObject.name == name && b.isActiveAndEnabled && b.interactable && !b.gameObject.IsDestroying);

    /// <summary>The names of what lies under a point, topmost first (for a trace).</summary>
    public string TopAt(Vector2 at) => string.Join(" > ", game.World.Input.RaycastAll(at).Take(3).Select(g => g.name));

    /// <summary>Whether a press at this point lands on that object (or something inside it): nothing covers it.</summary>
    public bool Reaches(GameObject target, Vector2 at)
    {
        var hits = game.World.Input.RaycastAll(at);
        if (hits.Count == 0) return false;
        for (var t = hits[0].transform; t != null; t = t.parent)
            if (t.gameObject == target) return true;
        return false;
    }
}
