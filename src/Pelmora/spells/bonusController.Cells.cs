using System.Collections;
using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

public sealed partial class bonusController
{
    /// <summary>Shows that a timed bonus started or grew: a new icon flies from the point to the row and joins it.</summary>
    public void createCell(person.spell spell, Vector2 startPos)
    {
        var ico = newIco(spell, startPos);
        if (ico == null) return;
        var target = icoInRow(spell, ico)?.transform ?? parentBonus;
        if (target == null)
        {
            setIco(ico);
            return;
        }
        ico.StartRoutine(fly(ico, target));
    }

    /// <summary>The icons of the bonuses still running, after a saved level was restored.</summary>
    public void loadBonuses()
    {
        var running = record()?.getActiveBonus();
        if (running == null) return;
        var start = parentBonus?.position ?? Vector2.Zero;
        foreach (var bonus in running.ToArray())
            if (bonus.sec != 0 && newIco(bonus.spell, start) is { } ico) setIco(ico);
    }

    /// <summary>Into the row, or, when the row counts this bonus already, that icon shows full again.</summary>
    public void setIco(bonusIco ico)
    {
        var existing = icoInRow(ico.getSpell(), ico);
        if (existing != null)
        {
            existing.refresh(true);
            ico.gameObject.Destroy();
            return;
        }
        if (parentBonus != null) ico.transform.SetParent(parentBonus, worldPositionStays: true);
        ico.startAnim();
        ico.refresh(true);
    }

    private bonusIco? newIco(person.spell spell, Vector2 startPos)
    {
        var go = World.Content.Instantiate(bonusPrefab, layer());
        var ico = go?.GetComponent<bonusIco>();
        if (go == null || ico == null)
        {
            World.Log.Error("Error: no bonus icon template \"" + bonusPrefab + "\"");
            if (go != null) go.Destroy();
            return null;
        }
        go.transform.position = startPos;
        ico.record = record();
        var info = infoOf(spell);
        if (info != null) ico.setimage(info);
        else ico.spell = spell;
        return ico;
    }

    private bonusIco? icoInRow(person.spell spell, bonusIco except)
    {
        if (parentBonus == null) return null;
        foreach (var child in parentBonus.children)
            if (child.gameObject.GetComponent<bonusIco>() is { } ico && ico != except && !child.gameObject.IsDestroying && ico.getSpell() == spell)
                return ico;
        return null;
    }

    // Straight on at a steady speed; a target icon that goes meanwhile leaves the row as the target.
    private IEnumerator fly(bonusIco ico, Transform target)
    {
        while (true)
        {
            if (target.gameObject.IsDestroying && parentBonus != null) target = parentBonus;
            var to = target.position;
            var from = ico.transform.position;
            var step = speed * World.Time.deltaTime;
            if (Vector2.Distance(from, to) <= step)
            {
                ico.transform.position = to;
                setIco(ico);
                yield break;
            }
            ico.transform.position = from + Vector2.Normalize(to - from) * step;
            yield return null;
        }
    }
}
