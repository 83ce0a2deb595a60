using System.Numerics;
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
    /// <summary>How far a bomb flies (a cell and a half), and for how long.</summary>
    public const float BOMB_REACH = 190f, BOMB_FLIGHT = 0.8f, BANG_TIME = 0.5f;

    public const float BOMB_RADIUS = 26f;

    // Made once per process and shared: a controller holds no playing state.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Vector2, AnimatorController> _flights = new();
    private static readonly Lazy<AnimatorController> _bang = new(BangController);

    /// <summary>
    /// A bomb: the root stays where it was thrown; the child "flight" hops forward along
    /// <paramref name="forward"/>, spinning, with the trigger that finds walls. The bang waits inside, switched off.
    /// </summary>
    public static GameObject BuildBomb(World world, Transform? parent, Vector2 forward)
    {
        var root = new GameObject(world, forward.X != 0 ? "bombHorizontal" : "bombVertical", parent, rect: true);
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var flight = new GameObject(world, "flight", root.transform, rect: true);
        var area = flight.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        area.radius = BOMB_RADIUS;
        var picture = Picture(world, "image", flight.transform, SpellArt.Bomb);
        Animate(flight, _flights.GetOrAdd(forward, BombFlight));
        var flightEnd = flight.AddComponent<endAnimationListerner>();

        var bang = Picture(world, "bang", flight.transform, SpellArt.Bang).gameObject;
        bang.transform.localScale = V(0.2f);
        Animate(bang, _bang.Value);
        var bangEnd = bang.AddComponent<endAnimationListerner>();
        bang.SetActive(false);

        var b = root.AddComponent<bomb>();
        b.endAnimation = flightEnd;
        b.endAnimationBoom = bangEnd;
        b.bang = bang;
        b.picture = picture;
        b.boomSound = world.Content.GetClip(SoundNames.DragonFire);
        return root;
    }

    // A hop seen from above: forward on the ground, bigger at the top of the arc.
    private static AnimatorController BombFlight(Vector2 forward)
    {
        var c = new AnimatorController("spell/bomb");
        c.AddState("fly", BOMB_FLIGHT)
            .Position("", (0, Vector2.Zero), (BOMB_FLIGHT * 0.5f, forward * BOMB_REACH * 0.55f), (BOMB_FLIGHT, forward * BOMB_REACH))
            .Scale("image", (0, V(0.8f)), (BOMB_FLIGHT * 0.5f, V(1.25f)), (BOMB_FLIGHT, V(1)))
            .Rotation("image", (0, 0), (BOMB_FLIGHT, -360))
            .Moment(BOMB_FLIGHT, bomb.END);
        return c;
    }

    private static AnimatorController BangController()
    {
        var c = new AnimatorController("spell/bang");
        c.AddState("bang", BANG_TIME)
            .Scale("", (0, V(0.2f)), (0.15f, V(1.15f)), (BANG_TIME, V(1.35f)))
            .Rotation("", (0, 0), (BANG_TIME, 25))
            .Alpha("", (0, 1), (0.3f, 1), (BANG_TIME, 0))
            .Moment(BANG_TIME, bomb.END);
        return c;
    }
}
