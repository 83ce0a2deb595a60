using System.Numerics;
using Pelmora.content.sound;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.windows;

namespace Pelmora.enemies.templates;

public static partial class EnemyTemplates
{
    /// <summary>A tapped dragon hops and squashes; a frozen one shivers and pulls a face under its ice.</summary>
    public const string IDLE = "idle", CLICKED = "clicked", POUT = "pout";

    public const float CLICK_LENGTH = 0.45f, POUT_LENGTH = 0.9f;

    // One state machine for every dragon, made once and only read.
    private static readonly Lazy<AnimatorController> Shared = new(MakeReactions);

    /// <summary>
    /// The dragon's small shows, played on the part between its view (which a bridge shrinks) and its poses
    /// (which turn and bob): a tap plays its puff and a hop, a freeze its pout.
    /// </summary>
    private static void AddReactions(World world, GameObject root, Transform react)
    {
        var animator = react.gameObject.AddComponent<Animator>();
        animator.controller = Reactions();
        var click = root.AddComponent<ClickEnemy>();
        click._clickSound = world.Content.GetClip(SoundNames.DragonFire);
        click._animator = animator;
        root.AddComponent<enemy1FreezReaction>()._animator = animator;
        // Taps land on the dragon's pictures; this see-through area makes the whole dragon one target.
        var target = Ui.Image(world, "tap", react, null, new Vector2(0, -6), new Vector2(POSE * 0.8f, POSE * 0.8f),
            new Engine.Rendering.Color(1, 1, 1, 0), raycast: true);
        target.transform.SetAsFirstSibling();
    }

    public static AnimatorController Reactions() => Shared.Value;

    private static AnimatorController MakeReactions()
    {
        var c = new AnimatorController("enemy/reactions");
        c.AddTrigger(ClickEnemy.CLICK).AddTrigger(enemy1FreezReaction.CONTEMPT);
        c.AddState(IDLE, 1, loop: true);
        c.AddState(CLICKED, CLICK_LENGTH)
            .Position("", (0, Vector2.Zero), (0.15f, new Vector2(0, 24)), (0.3f, Vector2.Zero), (CLICK_LENGTH, Vector2.Zero))
            .Scale("", (0, Vector2.One), (0.08f, new Vector2(1.15f, 0.85f)), (0.2f, new Vector2(0.9f, 1.12f)),
                (0.32f, new Vector2(1.12f, 0.88f)), (CLICK_LENGTH, Vector2.One));
        c.AddState(POUT, POUT_LENGTH)
            .Rotation("", (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 7), (0.4f, -7), (0.5f, 5), (0.6f, -4), (0.75f, 2), (POUT_LENGTH, 0))
            .Scale("", (0, Vector2.One), (0.15f, new Vector2(1.1f, 0.9f)), (0.45f, new Vector2(0.92f, 1.06f)), (POUT_LENGTH, Vector2.One));
        c.defaultState = c.GetState(IDLE);
        c.AddAnyStateTransition(CLICKED).WhenTrigger(ClickEnemy.CLICK);
        c.AddAnyStateTransition(POUT).WhenTrigger(enemy1FreezReaction.CONTEMPT);
        c.AddTransition(CLICKED, IDLE).ExitTime(1);
        c.AddTransition(POUT, IDLE).ExitTime(1);
        return c;
    }
}
