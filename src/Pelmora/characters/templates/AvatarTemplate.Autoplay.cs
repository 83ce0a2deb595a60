using System.Numerics;
using Pelmora.characters.autoplay;
using Pelmora.content.art;
using Pelmora.content.art.windows;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.characters.templates;

public static partial class AvatarTemplate
{
    /// <summary>Autoplay's zone sees only dragons: it lies on a layer of its own that touches nothing else.</summary>
    public const string ZONE_LAYER = "reactionZone";

    /// <summary>The zone along the facing axis, cells long and across: two cells and a bit ahead and behind, a road wide.</summary>
    public static readonly Vector2 ZoneSize = new(4.5f * 128, 0.9f * 128);

    public static readonly Vector2 MarkAt = new(0, 96);

    /// <summary>The chest wishes, the reaction zone and the mark of autoplay; autoplay itself is off until the level turns it on.</summary>
    private static void AddAutoplay(World world, GameObject root, MoveAIPerson walker)
    {
        var chests = root.AddComponent<ChestInteractionAIPerson>();
        chests._move = walker;
        walker._chestinteraction = chests;

        var zone = world.CreateObject("reactionZone", root.transform);
        zone.layer = world.Physics.NameToLayer(ZONE_LAYER);
        var area = zone.AddComponent<BoxCollider2D>();
        area.isTrigger = true;
        area.size = ZoneSize;
        zone.AddComponent<EnemyInteractionAIPerson>()._reactionZone = area;

        var holder = Ui.Rect(world, "autoplayMark", root.transform, MarkAt, new Vector2(64, 64));
        var mark = Ui.Image(world, "mark", holder.transform, UiArt.RoundButton(ButtonColor.Violet), Vector2.Zero, new Vector2(56, 56));
        var star = Ui.Image(world, "star", mark.transform, WindowArt.SmallStar, new Vector2(0, 2), new Vector2(40, 40));
        star.gameObject.AddComponent<MarkPosition>();
        var animator = mark.gameObject.AddComponent<Animator>();
        animator.controller = MarkAnimation.Value;
        var show = holder.AddComponent<AutoplayMark>();
        show._top = animator;
        show._offsetPos = MarkAt;
    }

    // One hop and twirl for every character, made once and only read.
    private static readonly Lazy<AnimatorController> MarkAnimation = new(() =>
    {
        var c = new AnimatorController("person/autoplayMark");
        c.AddTrigger(AutoplayMark.PLAY);
        c.AddState("rest", 1, loop: true);
        c.AddState("play", 0.6f)
            .Position("", (0, Vector2.Zero), (0.2f, new Vector2(0, 14)), (0.4f, Vector2.Zero), (0.6f, Vector2.Zero))
            .Rotation("star", (0, 0), (0.45f, 360), (0.6f, 360))
            .Scale("", (0, Vector2.One), (0.2f, new Vector2(1.15f, 1.15f)), (0.45f, new Vector2(0.95f, 0.95f)), (0.6f, Vector2.One));
        c.defaultState = c.GetState("rest");
        c.AddAnyStateTransition("play").WhenTrigger(AutoplayMark.PLAY);
        c.AddTransition("play", "rest").ExitTime(1);
        return c;
    });
}
