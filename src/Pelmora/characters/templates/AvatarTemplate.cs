using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.maze.bridges;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.characters.templates;

/// <summary>
/// The character's moving body: a round physics body on the layer "normalPers" (walls on "borders" hold it),
/// its control keys, the stick mover and its death. The look goes under "avatarContent", feet on the body's
/// lower part so the round shape sits where the character stands.
/// </summary>
public static partial class AvatarTemplate
{
    public const string NAME = "person/avatar", LAYER = "normalPers", TAG = "Player";

    /// <summary>The results window the death opens.</summary>
    public const string WIN_WINDOW = "window/win";

    /// <summary>A fifth of a 150-unit cell: the body fits the roads with room to turn.</summary>
    public const float RADIUS = 30f;

    public static readonly Vector2 LookOffset = new(0, -26);

    public static GameObject Build(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "person", parent, Vector2.Zero, new Vector2(2 * RADIUS, 2 * RADIUS));
        root.tag = TAG;
        root.layer = world.Physics.NameToLayer(LAYER);
        var content = Ui.Rect(world, "avatarContent", root.transform, LookOffset, new Vector2(2 * RADIUS, 2 * RADIUS), new Vector2(0.5f, 0));
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Dynamic;
        root.AddComponent<CircleCollider2D>().radius = RADIUS;
        root.AddComponent<OtherControll>();
        var mover = root.AddComponent<personMoveController>();
        mover.avatarContent = content.transform;
        // What a bridge shrinks while the character passes under it, and the layers it moves the body between.
        root.AddComponent<View>()._view = content;
        var scale = root.AddComponent<scaleObject>();
        scale.avatar = content.transform;
        scale._defaultScale = 1;
        root.AddComponent<RoadLayer>().layerObj.Add(root);
        // The walker side of the character: its cell and side, which chasers aim at. It never steers here.
        var walker = root.AddComponent<MoveAIPerson>();
        walker._otherControll = root.GetComponent<OtherControll>();
        walker._personMoveController = mover;
        walker._ignoreAI = true;
        walker._state = MoveAIPerson.State.notWork;
        AddAutoplay(world, root, walker);
        var die = root.AddComponent<personDie>();
        die.death = DeathTemplate.NAME;
        die.winWindowPref = WIN_WINDOW;
        return root;
    }
}
