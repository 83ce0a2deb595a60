using Pelmora.content.art;
using Pelmora.content.art.buildings;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.maze.population;

namespace Pelmora.maze.templates;

/// <summary>The start house, the finish gate, the dropped coin and the decoration piece of the level.</summary>
public static partial class BuildingTemplates
{
    public const string START = "building/start", FINISH = "building/finish", LOST_COIN = "coin/lost/effect", DECOR = "decor/item";

    /// <summary>Where the finish takes the character: a square in the middle of the finish cell.</summary>
    public static readonly Vector2 FinishTriggerSize = new(70, 70);

    public static void Register(World world)
    {
        var content = world.Content;
        content.RegisterSharedSprite(StartHouseArt.NAME, StartHouseArt.Paint);
        content.RegisterSharedSprite(FinishGateArt.NAME, FinishGateArt.Paint);
        content.RegisterSharedSprite(FinishGateArt.GLOW, FinishGateArt.PaintGlow);
        content.RegisterSharedSprite(LostCoinArt.NAME, LostCoinArt.Paint);
        content.RegisterTemplate(START, BuildStart);
        content.RegisterTemplate(FINISH, BuildFinish);
        content.RegisterTemplate(LOST_COIN, BuildLostCoin);
        content.RegisterTemplate(DECOR, BuildDecor);
    }

    /// <summary>The house stands on its point: the picture rises from a little below it.</summary>
    public static GameObject BuildStart(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "startBuilding", parent, Vector2.Zero, new Vector2(StartHouseArt.W, StartHouseArt.H) / 2);
        Picture(world, root.transform, "house", StartHouseArt.NAME, new Vector2(0, 36));
        root.AddComponent<buildingToBack>();
        return root;
    }

    public static GameObject BuildFinish(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "finishBuilding", parent, Vector2.Zero, new Vector2(FinishGateArt.W, FinishGateArt.H) / 2);
        var glow = Picture(world, root.transform, "glow", FinishGateArt.GLOW, new Vector2(0, 40));
        glow.transform.localScale = new Vector2(1.5f, 1.5f);
        Picture(world, root.transform, "gate", FinishGateArt.NAME, new Vector2(0, 40));
        var trigger = root.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = FinishTriggerSize;
        root.AddComponent<Engine.Animation.Animator>().controller = GlowPulse();
        root.AddComponent<buildingToBack>();
        return root;
    }

    private static Image Picture(World world, Transform parent, string name, string sprite, Vector2 at)
    {
        var image = Ui.Image(world, name, parent, sprite, at, world.Content.GetSprite(sprite)?.nativeSize ?? new Vector2(100, 100));
        image.raycastTarget = false;
        return image;
    }
}
