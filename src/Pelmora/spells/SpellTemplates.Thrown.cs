/*
 * Builds the flying spells and the puff. BuildFireBall and BuildIceBlast both start from Thrown,
 * which makes the body, trigger, mover and picture, and then add their own spell component and
 * sounds. The animators sit on the picture child, so the pulsing leaves the root's movement and
 * trigger radius alone. The fireball knows its puff only by the template name FIRE_BALL_END, which
 * Register ties to BuildPuff.
 */
using Pelmora.characters;
using Pelmora.content.art.spells;
using Pelmora.content.sound;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

public static partial class SpellTemplates
{
    /// <summary>Speed of the thrown spells: about four cells a second.</summary>
    public const float THROW_SPEED = 520f;

    public const float THROWN_RADIUS = 24f;
    /// <summary>
    /// Sets the state's length, its last keys and the END moment together; it must stay above 0.3,
    /// the latest fixed key in PuffController.
    /// </summary>
    public const float PUFF_TIME = 0.6f;

    /// <summary>
    /// Each controller is built on first use and then shared by all objects that play it.
    /// </summary>
    private static readonly Lazy<AnimatorController> _flicker = new(Flicker), _spin = new(Shimmer), _puff = new(PuffController);

    public static GameObject BuildFireBall(World world, Transform? parent)
    {
        var root = Thrown(world, parent, "fireBall", SpellArt.Fireball, _flicker.Value);
        var spell = root.AddComponent<fireBallSpell>();
        spell.createSound = world.Content.GetClip(SoundNames.DragonFire);
        spell.destroySound = world.Content.GetClip(SoundNames.Bounds);
        spell.endFireballPref = FIRE_BALL_END;
        // Thrown has already added this collider, so the lookup finds the spell's own trigger.
        spell.endtrigger = root.GetComponent<CircleCollider2D>();
        return root;
    }

    public static GameObject BuildIceBlast(World world, Transform? parent)
    {
        var root = Thrown(world, parent, "iceBlast", SpellArt.IceShard, _spin.Value);
        var spell = root.AddComponent<iceBlastSpell>();
        spell.createSound = world.Content.GetClip(SoundNames.Bonus);
        spell.destroySound = world.Content.GetClip(SoundNames.Freeze);
        return root;
    }

    /// <summary>A kinematic body, tagged for the borders, with a round trigger and its animated picture.</summary>
    private static GameObject Thrown(World world, Transform? parent, string name, string sprite, AnimatorController look)
    {
        var root = new GameObject(world, name, parent, rect: true);
        root.tag = spellTags.SPELL;
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var area = root.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        area.radius = THROWN_RADIUS;
        root.AddComponent<moveSpell>().speed = THROW_SPEED;
        var picture = Picture(world, "image", root.transform, sprite);
        Animate(picture.gameObject, look);
        return root;
    }

    private static AnimatorController Flicker()
    {
        var c = new AnimatorController("spell/flicker");
        // Width and height pull opposite ways, 1.08 by 0.92 halfway; the last key equals the
        // first, so the loop has no jump.
        c.AddState("fly", 0.3f, loop: true)
            .Scale("", (0, V(1)), (0.15f, new System.Numerics.Vector2(1.08f, 0.92f)), (0.3f, V(1)));
        return c;
    }

    private static AnimatorController Shimmer()
    {
        var c = new AnimatorController("spell/shimmer");
        // The reverse of the flicker: narrower and taller, dimming to 0.85 halfway and back.
        c.AddState("fly", 0.4f, loop: true)
            .Scale("", (0, V(1)), (0.2f, new System.Numerics.Vector2(0.94f, 1.08f)), (0.4f, V(1)))
            .Alpha("", (0, 1), (0.2f, 0.85f), (0.4f, 1));
        return c;
    }

    /// <summary>A puff that swells, fades and removes itself.</summary>
    public static GameObject BuildPuff(World world, Transform? parent, string name)
    {
        var root = new GameObject(world, name, parent, rect: true);
        var anim = Picture(world, "anim", root.transform, SpellArt.Puff).gameObject;
        // Equals the first scale key, so the puff starts small even before the animator has run.
        anim.transform.localScale = V(0.4f);
        Animate(anim, _puff.Value);
        anim.AddComponent<endAnimationListerner>();
        // The component sits on the animated child, so it is given the root; destroying the child
        // alone would leave an empty root behind.
        anim.AddComponent<spellPuff>().root = root;
        return root;
    }

    private static AnimatorController PuffController()
    {
        var c = new AnimatorController("spell/puff");
        // Swells quickly to 1.15 in 0.2 s, then slowly to 1.3 while drifting up 30. It stays
        // opaque until 0.3 s and reaches zero alpha just as END fires.
        c.AddState("puff", PUFF_TIME)
            .Scale("", (0, V(0.4f)), (0.2f, V(1.15f)), (PUFF_TIME, V(1.3f)))
            .Position("", (0, System.Numerics.Vector2.Zero), (PUFF_TIME, new System.Numerics.Vector2(0, 30)))
            .Alpha("", (0, 1), (0.3f, 1), (PUFF_TIME, 0))
            .Moment(0, spellPuff.START)
            .Moment(PUFF_TIME, spellPuff.END);
        return c;
    }
}
