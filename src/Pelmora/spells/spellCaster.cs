using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>
/// Casting: one entry per spell that makes the spell's object, turned and set going. Where to put it (the hand,
/// the spot in front of the character) is the caller's choice; the templates come from the catalogue.
/// Casting a wall or protection counts for its achievement here.
/// </summary>
public static partial class spellCaster
{
    /// <summary>
    /// Throws the fireball (<see cref="person.spell.fireball"/>) or the ice blast (<see cref="person.spell.frozzen"/>)
    /// from a world point along the facing (a unit vector along one axis). Null for other spells or a missing template.
    /// </summary>
    public static GameObject? createMoveSpell(World world, person.spell spell, Transform itemLayer, Vector2 hand, Vector2 facing)
    {
        var t = templates(world);
        var name = spell switch
        {
            person.spell.fireball => pick(t?.fireBall, SpellTemplates.FIRE_BALL),
            person.spell.frozzen => pick(t?.freez, SpellTemplates.ICE_BLAST),
            _ => null,
        };
        if (name == null) return null;
        var go = instantiate(world, name, itemLayer);
        if (go == null) return null;
        var tr = go.transform;
        if (isVertical(facing)) tr.localRotation = facing.Y > 0 ? 90 : -90;
        else tr.localScale = new Vector2(facing.X * tr.localScale.X, tr.localScale.X);
        tr.position = hand;
        go.GetComponent<moveSpell>()?.ini(facing);
        return go;
    }

    /// <summary>
    /// Stands a wall across the road at a point of the item layer: a horizontal one when facing up or down, a
    /// vertical one otherwise. Its lifetime starts at once.
    /// </summary>
    public static wall? createWall(World world, Transform itemLayer, Vector2 localPosition, Vector2 facing)
    {
        var t = templates(world);
        var name = isVertical(facing)
            ? pick(t?.wallHorizontalSpell, SpellTemplates.WALL_HORIZONTAL)
            : pick(t?.wallVerticalSpell, SpellTemplates.WALL_VERTICAL);
        var go = instantiate(world, name, itemLayer);
        var w = go?.GetComponent<wall>();
        if (go == null || w == null) return null;
        go.transform.localPosition = localPosition;
        w.ini();
        achivesDeeds.addCount(achives.achive.useWall, 1);
        return w;
    }

    /// <summary>Throws a bomb from a world point, mirrored for left and for down; its own animation carries it.</summary>
    public static bomb? createBomb(World world, Transform itemLayer, Vector2 hand, Vector2 facing)
    {
        var t = templates(world);
        var name = isVertical(facing)
            ? pick(t?.bombVertical, SpellTemplates.BOMB_VERTICAL)
            : pick(t?.bombHorizontal, SpellTemplates.BOMB_HORIZONTAL);
        var go = instantiate(world, name, itemLayer);
        if (go == null) return null;
        var s = go.transform.localScale;
        go.transform.localScale = new Vector2(mirror(facing.X, s.X), mirror(facing.Y, s.Y));
        go.transform.position = hand;
        return go.GetComponent<bomb>();
    }

    /// <summary>
    /// Starts (or lengthens) protection for the catalogue's seconds and shows it flying from a point into the
    /// bonus row. Answers the seconds given.
    /// </summary>
    public static float castProtection(person person, IEnumerable<spellInfo> infos, bonusController? display, Vector2 startPos)
    {
        var sec = infos.FirstOrDefault(i => i.spell == person.spell.protection)?.sec ?? 0;
        person.addActiveBonus(person.spell.protection, sec);
        display?.createCell(person.spell.protection, startPos);
        achivesDeeds.addCount(achives.achive.useOfProtection, 1);
        return sec;
    }

    // Facings are unit vectors along one axis: up and down have no x.
    private static bool isVertical(Vector2 facing) => MathF.Abs(facing.Y) > MathF.Abs(facing.X);

    // A component the facing would zero is left at 1.
    private static float mirror(float facing, float scale) => facing * scale == 0 ? 1 : facing;

    private static scriptableSettings.templates? templates(World world) => spellWorld.game(world)?.getSettings().getTemplates();

    private static string pick(string? fromCatalogue, string fallback) => string.IsNullOrEmpty(fromCatalogue) ? fallback : fromCatalogue;

    private static GameObject? instantiate(World world, string name, Transform itemLayer)
    {
        var go = world.Content.Instantiate(name, itemLayer);
        if (go == null) world.Log.Error("Error: no spell template \"" + name + "\"");
        return go;
    }
}
