/*
 * Makes what the button casts. Each method takes the place and direction from the character's hand
 * or body and its facing, and spellCaster creates the object in the item layer; protection instead
 * goes to the player's record and the bonus row. A null answer means nothing was made, and
 * UseSkill then gives the spell back.
 */
using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.maze;

namespace Pelmora.spells;

public sealed partial class cellSkillUi
{
    public GameObject? doFireBall() => createMoveSpell(person.spell.fireball);

    public GameObject? doIceBlast() => createMoveSpell(person.spell.frozzen);

    /// <summary>Throws the fireball or the ice blast from the hand along the facing.</summary>
    public GameObject? createMoveSpell(person.spell kind) =>
        layer() is { } items ? spellCaster.createMoveSpell(World, kind, items, hand(), facing()) : null;

    public bomb? doBomb() => layer() is { } items ? spellCaster.createBomb(World, items, hand(), facing()) : null;

    public void doProtection() => doProtection(record());

    private void doProtection(person? person)
    {
        if (person == null) return;
        var infos = spellWorld.game(World)?.getSettings().getSpellInfo() ?? [];
        // A level display of another type, or none, falls back to the first bonusController found
        // in the World.
        var display = spellWorld.level(World)?.getBonusController() as bonusController ?? World.Objects.FindFirst<bonusController>();
        spellCaster.castProtection(person, infos, display, transform.position);
    }

    /// <summary>A wall across the road in front of the character, moved onto the road's middle line.</summary>
    public GameObject? doWall()
    {
        var items = layer();
        var character = body();
        if (items == null || character == null) return null;
        var d = facing();
        var p = items.InverseTransformPoint(character.transform.position);
        // In item-layer units: from (100, 50), facing (1, 0) with the default offset of 20, the
        // wall goes to (170, 70).
        var at = new Vector2(p.X + d.X * DistanceWall, p.Y + d.Y * DistanceWall + offsetYCenterFloc);
        var made = spellCaster.createWall(World, items, at, d);
        if (made == null) return null;
        snapToRoad(made.transform, d);
        return made.gameObject;
    }

    private void snapToRoad(Transform wall, Vector2 d)
    {
        var hits = World.Input.RaycastAll(wall.position);
        World.Log.Info("RaycastCount:" + hits.Count);
        // The loop runs on after a match, so the last hit whose parent is a cell decides.
        cellMapInfo? cell = null;
        foreach (var hit in hits)
            if (hit.transform.parent?.gameObject.GetComponent<cellMapInfo>() is { } c) cell = c;
        // The map's pictures take no presses, so the pointer may find no cell: then the cell under the wall decides.
        cell ??= cellUnder(wall.position);
        // Without a cell the wall stays where it was made and still counts as cast.
        if (cell == null) return;
        var point = cell.getRespDot().position;
        // Only the coordinate across the facing changes, which keeps the distance ahead: facing
        // (0, 1), a wall at (130, 200) and a point at (120, 180) give (120, 200).
        wall.position = vertical(d) ? new Vector2(point.X, wall.position.Y) : new Vector2(wall.position.X, point.Y);
    }

    private cellMapInfo? cellUnder(Vector2 at)
    {
        var level = spellWorld.level(World);
        if (level == null) return null;
        foreach (var c in level.getCells())
            if (c.transform is Engine.Scene.RectTransform rt && rt.worldRect.Contains(at)) return c;
        return null;
    }
}
