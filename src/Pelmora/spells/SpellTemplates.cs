/*
 * Connects template names to the methods that build the objects. Register hands a world's content
 * one builder per name; other code then instantiates by name, as bonusController does with
 * BONUS_ICO, without calling a builder itself. Register therefore has to run for a world before
 * these names are used in it. The builders share Picture, Animate and V for their images,
 * animators and even scales.
 */
using System.Numerics;
using Pelmora.content.art.spells;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// The spell objects by template name: the thrown fireball and ice blast with their puffs, the ice on frozen
/// walkers, the two walls and the two bombs, the bonus row and its icons.
/// </summary>
public static partial class SpellTemplates
{
    public const string FIRE_BALL = "spell/fireBall";
    public const string FIRE_BALL_END = "spell/fireBall/end";
    /// <summary>
    /// Taken from the enemies' constant, as FREEZ_ANIM is, so the name registered here cannot drift
    /// from the one declared there.
    /// </summary>
    public const string PUFF = enemies.FireBallAction.PUFF;
    public const string ICE_BLAST = "spell/iceBlast";
    public const string FREEZ_ANIM = enemies.iceBlastAction.FREEZ_ANIM;
    public const string WALL_HORIZONTAL = "spell/wall/horizontal";
    public const string WALL_VERTICAL = "spell/wall/vertical";
    public const string BOMB_HORIZONTAL = "spell/bomb/horizontal";
    public const string BOMB_VERTICAL = "spell/bomb/vertical";
    public const string BONUS_ICO = "spell/bonusIco";
    public const string BONUS_ROW = "spell/bonusRow";

    public static void Register(World world)
    {
        var content = world.Content;
        // Picture looks sprites up by name in this same content, so the art is registered along
        // with the templates.
        SpellArt.Register(content);
        content.RegisterTemplate(FIRE_BALL, BuildFireBall);
        // Both puffs come from one builder and differ only in the object's name.
        content.RegisterTemplate(FIRE_BALL_END, (w, parent) => BuildPuff(w, parent, "fireBallEnd"));
        content.RegisterTemplate(PUFF, (w, parent) => BuildPuff(w, parent, "puff"));
        content.RegisterTemplate(ICE_BLAST, BuildIceBlast);
        content.RegisterTemplate(FREEZ_ANIM, BuildIce);
        content.RegisterTemplate(WALL_HORIZONTAL, (w, parent) => BuildWall(w, parent, horizontal: true));
        content.RegisterTemplate(WALL_VERTICAL, (w, parent) => BuildWall(w, parent, horizontal: false));
        // The direction is scaled by BOMB_REACH, so (1, 0) ends the flight at (190, 0); it also
        // picks the object's name and the cached flight controller.
        content.RegisterTemplate(BOMB_HORIZONTAL, (w, parent) => BuildBomb(w, parent, new Vector2(1, 0)));
        content.RegisterTemplate(BOMB_VERTICAL, (w, parent) => BuildBomb(w, parent, new Vector2(0, 1)));
        content.RegisterTemplate(BONUS_ICO, BuildBonusIco);
        content.RegisterTemplate(BONUS_ROW, BuildBonusRow);
    }

    /// <summary>A picture at its natural size, catching no presses.</summary>
    private static Image Picture(World world, string name, Transform? parent, string sprite)
    {
        var go = new GameObject(world, name, parent, rect: true);
        var image = go.AddComponent<Image>();
        image.sprite = world.Content.GetSprite(sprite);
        image.raycastTarget = false;
        // Takes its size from the sprite, so the sprite must be set first.
        image.SetNativeSize();
        return image;
    }

    private static Animator Animate(GameObject go, AnimatorController controller)
    {
        var animator = go.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }

    private static Vector2 V(float s) => new(s, s);
}
