using System.Numerics;
using Pelmora.content.art.chests;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.chests;

/// <summary>The chest on the map ("chest/building") and the pictures of chests and their prizes.</summary>
public static partial class ChestTemplates
{
    public const string CHEST = "chest/building";

    /// <summary>The chest's footprint on its cell, in map units; the character opens it by walking in.</summary>
    public static readonly Vector2 Size = new(96, 100);
    public static readonly Vector2 TriggerSize = new(84, 80);

    public static void Register(World world)
    {
        ChestArt.Register(world.Content);
        world.Content.RegisterTemplate(CHEST, BuildChest);
        // The coins of a shower are plain pictures; the coin display may bring its own.
        if (!world.Content.HasTemplate(ChestArt.CoinFlying)) world.Content.RegisterTemplate(ChestArt.CoinFlying, BuildFlyingCoin);
    }

    public static GameObject BuildChest(World world, Transform? parent)
    {
        var root = new GameObject(world, "chest", parent, rect: true);
        root.rectTransform!.sizeDelta = Size;
        var chest = root.AddComponent<chestBuilding>();
        var trigger = root.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = TriggerSize;
        chest.image = Picture(world, "image", root.transform, ChestArt.Closed(ChestArt.Looks[0]));
        chest.light = BuildLight(world, root.transform);
        chest.light.SetActive(false);
        return root;
    }

    public static GameObject BuildFlyingCoin(World world, Transform? parent) =>
        Picture(world, "coin", parent, ChestArt.CoinFlying).gameObject;

    private static Image Picture(World world, string name, Transform? parent, string sprite)
    {
        var go = new GameObject(world, name, parent, rect: true);
        var image = go.AddComponent<Image>();
        image.sprite = world.Content.GetSprite(sprite);
        image.raycastTarget = false;
        image.SetNativeSize();
        return image;
    }
}
