using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.level;
using Pelmora.spells;

namespace Pelmora.characters.autoplay;

public sealed partial class EnemyInteractionAIPerson
{
    private readonly List<cellSkillUi> _listened = new();

    /// <summary>
    /// Turns to <paramref name="direction"/> and presses the button of a spell in stock (not the wall; the
    /// protection last of all); false when nothing could be cast. A spell without a button on the skill bar is
    /// passed over.
    /// </summary>
    public bool UseSpell(MapGraph.Direction direction, DangerPos danger)
    {
        face(direction);
        if (_moveAI == null) return false;
        var cell = _moveAI.GetCurrCell();
        var side = _moveAI.lastPos.currentSide;
        if (_UseSpell.Exists(u => u.index == cell && (int)u.direction == side)) return false;
        var who = saves()?.getPerson();
        var bar = level()?.getCellsSkillUI();
        if (who == null) return false;
        // In a random order, the protection kept for last: it does not stop the dragon, it only shields.
        var candidates = who.getSpell().Where(s => s.spell != person.spell.wall && s.count > 0)
            .Select(s => s.spell).OrderBy(_ => _rand.Next()).OrderBy(s => s == person.spell.protection ? 1 : 0).ToList();
        foreach (var spell in candidates)
        {
            if (_UseSpell.Exists(u => u.once && u.spell == spell && u.alive) || who.isActiveBonus(spell)) continue;
            var button = bar?.getSpellBtn(spell);
            if (button == null) continue;
            var made = button.UseSkill();
            if (made == null) return true;
            _UseSpell.Add(new UseSkill { spell = spell, once = spell == person.spell.protection, spellObj = made, index = cell, direction = direction });
            return true;
        }
        return false;
    }

    /// <summary>A button of the skill bar made a spell (autoplay's or the player's): its bookkeeping.</summary>
    public void CreateSpell(GameObject obj, person.spell spell)
    {
        switch (spell)
        {
            case person.spell.protection:
                _UseSpell.Clear();
                break;
            case person.spell.frozzen when obj.GetComponent<iceBlastSpell>() is { } ice:
                ice.onDestroy += gone => _UseSpell.RemoveAll(u => u.spellObj == gone);
                break;
            case person.spell.fireball when obj.GetComponent<fireBallSpell>() is { } fire:
                fire.onTriggerEnemy += (_, hit) => fireHit(hit);
                fire.onDestroy += gone => _UseSpell.RemoveAll(u => u.spellObj == gone);
                break;
        }
    }

    private void fireHit(GameObject hit)
    {
        var mover = hit.GetComponent<BaseMove>();
        _needKill.RemoveAll(s => s.enemy == mover);
        if (_tryKillEnemy == mover) _tryKillEnemy = null;
    }

    private void listenToSkillBar(bool listen)
    {
        if (!listen)
        {
            foreach (var cell in _listened) cell.onSpellCreate -= CreateSpell;
            _listened.Clear();
            return;
        }
        var bar = level()?.getCellsSkillUI();
        var who = saves()?.getPerson();
        if (bar == null || who == null) return;
        foreach (var s in who.getSpell())
            if (bar.getSpellBtn(s.spell) is { } cell && !_listened.Contains(cell))
            {
                cell.onSpellCreate += CreateSpell;
                _listened.Add(cell);
            }
    }

    private GameSceneController? level() =>
        GameSceneController.instance() is { } l && l.World == World && !l.gameObject.IsDestroying ? l : null;

    private saveProgress? saves() => IGameData.instance is { } game && game.World == World ? game.getSaves() : null;
}
