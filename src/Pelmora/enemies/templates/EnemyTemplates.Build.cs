using Pelmora.content.art;
using Pelmora.content.art.enemies;
using System.Numerics;
using Pelmora.content.sound;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.maze;
using Pelmora.maze.bridges;

namespace Pelmora.enemies.templates;

public static partial class EnemyTemplates
{
    /// <summary>Shown size of a pose picture, before the view's scale.</summary>
    public const float POSE = DragonArt.SIZE / 2f;

    /// <summary>
    /// A dragon: a kinematic body steered along the graph (walls do not stop it), a small body shape that the
    /// cells see, a trigger area for the catch, and its picture with three poses.
    /// </summary>
    public static GameObject Build(World world, Transform? parent, EnemyKind kind)
    {
        int layer = world.Physics.NameToLayer(LAYER);
        var root = world.CreateObject(kind.name, parent, rect: true);
        root.rectTransform!.sizeDelta = new Vector2(100, 100);
        root.tag = TAG;
        root.layer = layer;
        var body = root.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var point = root.AddComponent<CircleCollider2D>();
        point.radius = 16;

        // Not tagged, so the cells count the dragon once, by its body shape.
        var catchArea = world.CreateObject("catch", root.transform);
        catchArea.layer = layer;
        var trigger = catchArea.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = kind.gait == DragonGait.chase ? 44 : 38;

        var mover = root.AddComponent<moveEnemy>();
        mover._rigidBody = body;
        mover.pointColloder = point;
        mover._moveType = kind.moveType;
        mover.goToPortalIfInteract = kind.goToPortalIfInteract;
        mover._speed = kind.speed;
        mover._minDistMove = 4;
        mover.SetSettings(kind.settings());
        root.AddComponent<enemyId>().id = kind.id;
        root.AddComponent<Enemy>()._baseMove = mover;
        // How the spells find their way into the dragon: fire burns it, ice holds it.
        root.AddComponent<FireBallAction>();
        root.AddComponent<iceBlastAction>().moveEnemy = mover;
        // What a catch does, by colour: back to the start, to the dungeon, back one map, the end of the run.
        switch (kind.color)
        {
            case DragonColor.blue: catchEnemyPerson.AddTo<goToStartEnemy>(catchArea, world.Content.GetClip(SoundNames.Sad1)); break;
            case DragonColor.yellow: catchEnemyPerson.AddTo<exileEnemy>(catchArea, world.Content.GetClip(SoundNames.Sad2)); break;
            case DragonColor.green: catchEnemyPerson.AddTo<EnemyGoBack>(catchArea, null); break;
            case DragonColor.red: catchEnemyPerson.AddTo<EnemyKillPerson>(catchArea, world.Content.GetClip(SoundNames.Loser)); break;
        }

        var view = BuildView(world, root.transform, kind, body);
        root.AddComponent<View>()._view = view;
        var scale = root.AddComponent<scaleObject>();
        scale.avatar = view.transform;
        scale._defaultScale = view.transform.localScale.X;
        // On a bridge tile the dragon's shapes move between the upper road's layer and the lower road's.
        var road = root.AddComponent<RoadLayer>();
        road.layerObj.Add(root);
        road.layerObj.Add(catchArea);
        // A moving map object: drawn in front of what stands higher on the map.
        root.AddComponent<registrateOrderObject>();
        return root;
    }
}
