using System.Numerics;
using Pelmora.content;
using Pelmora.content.art;
using Pelmora.content.art.meta;
using Pelmora.content.art.windows;
using Pelmora.data;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.meta.templates;

/// <summary>The present of a character won through an achievement: a glow that waits behind it and a prize button that opens it.</summary>
public static class giftParts
{
    /// <summary>The look's own present picture, hidden when the prize button shows.</summary>
    public const string GIFT_PART = "gift";

    public static giftPerson dress(GameObject look, personType type, Action<personType> reloadCell, Transform? windows)
    {
        var world = look.World;
        var gift = look.AddComponent<giftPerson>();
        gift.Ini(type, reloadCell, windows);
        var wait = Ui.Image(world, "waitGift", look.transform, MetaArt.Glow, new Vector2(0, 60), new Vector2(150, 150)).gameObject;
        wait.transform.SetAsFirstSibling();
        Pulse(wait);
        wait.SetActive(false);
        gift._waitGift = wait;
        var open = Ui.Button(world, "prize", look.transform, ButtonColor.Green, new Vector2(0, 56), new Vector2(70, 70), WindowArt.IconGift);
        open.gameObject.SetActive(false);
        gift._clickGetPrize = open;
        gift._ico = look.transform.Find(GIFT_PART)?.gameObject;
        return gift;
    }

    private static void Pulse(GameObject glow)
    {
        var c = new AnimatorController("waitGift");
        c.AddState("wait", 1.2f, loop: true).Scale("", (0, Vector2.One * 0.9f), (0.6f, Vector2.One * 1.15f), (1.2f, Vector2.One * 0.9f));
        var animator = glow.AddComponent<Animator>();
        animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        animator.controller = c;
    }
}
