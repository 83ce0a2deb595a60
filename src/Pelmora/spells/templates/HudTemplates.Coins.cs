using Pelmora.content.art;
using Pelmora.content.art.hud;
using Pelmora.windows;
using System.Numerics;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.spells.templates;

public static partial class HudTemplates
{
    public static readonly Vector2 CoinPaneSize = new(300, 100);

    /// <summary>Map coins are picked up this close to their middle.</summary>
    public const float COIN_RADIUS = 26f;

    /// <summary>The counter's "buy more" mark; a counter that opens no shop hides it.</summary>
    public const string PLUS = "plus";

    /// <summary>The counter: a cream pill, the shiny coin over its left end, the number, and a plus to buy more.</summary>
    public static GameObject BuildCoinPane(World world, Transform? parent)
    {
        var root = Ui.Image(world, "coinPane", parent, HudArt.CoinPane, Vector2.Zero, CoinPaneSize, raycast: true).gameObject;
        root.SetActive(false); // wired first, counted when shown
        var coin = Ui.Image(world, "coin", root.transform, HudArt.Coin, new Vector2(-CoinPaneSize.X / 2 + 20, 2), new Vector2(116, 116));
        var text = Ui.Text(world, root.transform, "0", 62, new Vector2(6, 4), new Vector2(170, 90), outline: Color.white);
        Ui.Image(world, PLUS, root.transform, HudArt.Plus, new Vector2(CoinPaneSize.X / 2 - 20, 0), new Vector2(62, 62));
        var pane = root.AddComponent<coinPane>();
        pane.text = text;
        pane.ico = coin.transform;
        pane.shopController = SHOP;
        pane.parent = parent;
        root.AddComponent<Engine.UI.Button>().onClick += pane.onClick;
        root.SetActive(true);
        return root;
    }

    /// <summary>A coin on the map: its picture and the trigger the character walks into.</summary>
    public static GameObject BuildMapCoin(World world, Transform? parent)
    {
        var root = Ui.Rect(world, "coin", parent, Vector2.Zero, new Vector2(2 * COIN_RADIUS, 2 * COIN_RADIUS));
        Ui.Image(world, "image", root.transform, HudArt.CoinMap, Vector2.Zero, new Vector2(56, 56));
        var trigger = root.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = COIN_RADIUS;
        root.AddComponent<coins>().count = 1;
        return root;
    }

    public static GameObject BuildFlyingCoin(World world, Transform? parent) =>
        Ui.Image(world, "coin", parent, HudArt.CoinFlying, Vector2.Zero, new Vector2(56, 56)).gameObject;
}
