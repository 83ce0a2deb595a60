using Pelmora.content.art;
using Pelmora.content.art.chestdragons;
using Pelmora.windows;
using System.Numerics;
using Pelmora.chests;
using Pelmora.enemies;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies.templates;

/// <summary>
/// The chest dragons: their pictures, the two poses ("dragon/vertical" rises over the chest, "dragon/horizontal"
/// leans out of its side), the flame's reach ("dragon/trigger"), and the handlers that put them into chests.
/// </summary>
public static partial class ChestDragonTemplates
{
    public const string TRIGGER = "dragon/trigger", VERTICAL = "dragon/vertical", HORIZONTAL = "dragon/horizontal";

    /// <summary>
    /// The flame's reach, square round the chest so that it holds whichever way the pose is mirrored or turned:
    /// a character coming up the nook's road is caught a little before it could open the chest.
    /// </summary>
    public static readonly Vector2 FireReach = new(160, 160);

    public static void Register(World world)
    {
        ChestDragonArt.Register(world.Content);
        world.Content.RegisterTemplate(TRIGGER, BuildTrigger);
        world.Content.RegisterTemplate(VERTICAL, (w, parent) => BuildDragon(w, parent, horizontal: false));
        world.Content.RegisterTemplate(HORIZONTAL, (w, parent) => BuildDragon(w, parent, horizontal: true));
        chestContents.Register(thing.dragon1, go => go.AddComponent<dragon1Chest>());
        chestContents.Register(thing.dragon2, go => go.AddComponent<catchDragon>());
        chestContents.Register(thing.dragon3, go => go.AddComponent<dragon3Chest>());
        chestContents.Register(thing.dragon4, go => go.AddComponent<dragon4Chest>());
    }

    /// <summary>Off until the flame comes.</summary>
    public static GameObject BuildTrigger(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "fireTrigger", parent, Vector2.Zero, FireReach);
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = FireReach;
        box.enabled = false;
        root.AddComponent<triggerDragon>().collider = box;
        return root;
    }
}
