using Pelmora.content.art;
using Pelmora.content.art.chestdragons;
using Pelmora.windows;
using System.Numerics;
using Pelmora.characters;
using Pelmora.enemies;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.enemies.templates;

public static partial class ChestDragonTemplates
{
    /// <summary>
    /// Both poses share one layout under "pose": upright over the chest, or turned a quarter to lean out of the
    /// chest's left side. The root itself is never turned; the chest's turn mirrors it.
    /// </summary>
    public static GameObject BuildDragon(World world, Transform? parent, bool horizontal)
    {
        var root = Ui.Rect(world, horizontal ? "dragonHorizontal" : "dragonVertical", parent, Vector2.Zero, new Vector2(100, 100));
        var animator = root.AddComponent<Animator>();
        animator.controller = ShowAnimation();
        root.AddComponent<endAnimationListerner>();
        var pose = Ui.Rect(world, "pose", root.transform, Vector2.Zero, new Vector2(100, 100));
        pose.transform.localRotation = horizontal ? 90 : 0;
        pose.transform.localPosition = horizontal ? LeaningAt : UprightAt;
        var look = root.AddComponent<dragonColorController>();
        look.animator = animator;
        look.horizontal = horizontal;
        look.portalStart = Part(world, pose.transform, "portalStart", PortalAt);
        var body = Ui.Rect(world, "body", pose.transform, Sunk, new Vector2(100, 100));
        var flame = Ui.Rect(world, "flame", body.transform, HeadAt - new Vector2(0, ChestDragonArt.MouthDrop), new Vector2(10, 10));
        Jet(world, flame.transform, "jetR", 1);
        Jet(world, flame.transform, "jetL", -1);
        flame.SetActive(false);
        look.head = Part(world, body.transform, "head", HeadAt);
        look.head2 = Part(world, body.transform, "head2", HeadAt);
        look.head2.gameObject.SetActive(false);
        look.hand1 = Part(world, body.transform, "hand1", new Vector2(-PawAt.X, PawAt.Y));
        look.hand2 = Part(world, body.transform, "hand2", PawAt);
        look.portalEnd = Part(world, pose.transform, "portalEnd", PortalAt);
        // Nothing shows until a show starts: the idle state keeps these off.
        foreach (var hidden in new[] { look.portalStart.gameObject, look.portalEnd.gameObject, body }) hidden.SetActive(false);
        return root;
    }

    private static Image Part(World world, Transform parent, string name, Vector2 at)
    {
        var image = Ui.Image(world, name, parent, null, at, new Vector2(10, 10));
        image.enabled = false; // until its picture comes
        return image;
    }

    /// <summary>A jet with its narrow end at the mouth; the left one is the right one mirrored.</summary>
    private static void Jet(World world, Transform flame, string name, float side)
    {
        var size = new Vector2(ChestDragonArt.JetW, ChestDragonArt.JetH);
        var jet = Ui.Image(world, name, flame, ChestDragonArt.Jet, new Vector2(side * JetGap, 0), size);
        jet.rectTransform!.pivot = new Vector2(0, 0.5f);
        jet.transform.localScale = new Vector2(side, 1);
        jet.transform.localRotation = -JetLean * side;
    }
}
