/*
 * Builds the idle, squash, walk and listen states for one pose of a character. AddPoseStates hands
 * Apply a motion for each state: three are fixed data, while WalkMotion is worked out from the
 * pose. The pose also goes into the state names, which keeps the states of different poses apart.
 */
using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.Engine.Animation;
using static Pelmora.content.art.characters.CharacterMotion;

namespace Pelmora.characters.templates;

public static partial class CharacterAnimations
{
    /// <summary>
    /// State lengths, also used as the time of the closing keys. Only the walk's keys all scale
    /// with its length; the others have fixed times inside, so IDLE must stay above 1.32, SQUASH
    /// above 0.13 and LISTEN above 1.5 to keep the keys in order.
    /// </summary>
    public const float IDLE = 1.6f, SQUASH = 0.18f, WALK = 0.4f, LISTEN = 2f;

    private static void AddPoseStates(AnimatorController c, CharacterLayout layout, CharacterArt.PoseKind pose)
    {
        Apply(c.AddState(Idle(pose), IDLE, loop: true), layout, _ => IdleMotion, pose);
        Apply(c.AddState("squash_" + pose, SQUASH), layout, _ => SquashMotion, pose);
        // STEP comes at 0 and 0.2, when WalkMotion has the body back at height 0 between hops. The
        // cycle's end gets none, as the loop's next start is the same landing.
        var walk = c.AddState("walk_" + pose, WALK, loop: true).Moment(0, STEP).Moment(WALK / 2, STEP);
        Apply(walk, layout, WalkMotion, pose);
        Apply(c.AddState("listen_" + pose, LISTEN, loop: true), layout, _ => ListenMotion, pose);
    }

    // Breathing and a gentle bob, with a blink near the end of each breath.
    private static readonly CharacterMotion IdleMotion = new()
    {
        bodyPos = Keys((0, 0, 0), (0.8f, 0, 3), (IDLE, 0, 0)),
        bodyScale = Keys((0, 1, 1), (0.8f, 1.035f, 0.97f), (IDLE, 1, 1)),
        leftHand = Keys((0, 0, 0), (0.8f, 0, 3.5f), (IDLE, 0, 0)),
        rightHand = Keys((0, 0, 0), (0.8f, 0, 3.5f), (IDLE, 0, 0)),
        eyes = Keys((0, 1, 1), (1.2f, 1, 1), (1.26f, 1, 0.12f), (1.32f, 1, 1), (IDLE, 1, 1)),
    };

    // Down and wide, then up and thin, then off it goes.
    private static readonly CharacterMotion SquashMotion = new()
    {
        bodyScale = Keys((0, 1, 1), (0.06f, 1.2f, 0.78f), (0.13f, 0.92f, 1.1f), (SQUASH, 1.05f, 0.95f)),
        leftHand = Keys((0, 0, 0), (0.06f, -3, -6), (SQUASH, 0, 0)),
        rightHand = Keys((0, 0, 0), (0.06f, 3, -6), (SQUASH, 0, 0)),
    };

    /// <summary>
    /// Leans 5 one way and 5 the other; equal first and last keys let the loop repeat without a
    /// jump.
    /// </summary>
    private static readonly CharacterMotion ListenMotion = new()
    {
        bodyTurn = [(0, 0), (0.5f, 5), (1f, 0), (1.5f, -5), (LISTEN, 0)],
        bodyScale = Keys((0, 1, 1), (1f, 1.02f, 0.98f), (LISTEN, 1, 1)),
    };

    /// <summary>A waddle: two hops a cycle, a sway, and the hands swinging (back and forth from the side).</summary>
    private static CharacterMotion WalkMotion(CharacterArt.PoseKind pose)
    {
        // A quarter of the cycle, 0.1: hops peak at 0.1 and 0.3 and land at 0.2 and 0.4.
        const float h = WALK / 4;
        var side = pose == CharacterArt.PoseKind.side;
        // From the side, the left hand is at (6, 1.5) at 0.1 and (-6, -1.5) at 0.3, the right hand
        // opposite. In other poses swing is 0, so the hands only rise and fall by 4.
        var swing = side ? 6f : 0f;
        var lift = side ? 1.5f : 4f;
        return new CharacterMotion
        {
            bodyPos = Keys((0, 0, 0), (h, 0, 6), (2 * h, 0, 0), (3 * h, 0, 6), (WALK, 0, 0)),
            bodyScale = Keys((0, 1.05f, 0.95f), (h, 0.97f, 1.03f), (2 * h, 1.05f, 0.95f), (3 * h, 0.97f, 1.03f), (WALK, 1.05f, 0.95f)),
            bodyTurn = side ? [(0, 0), (h, -4), (2 * h, 0), (3 * h, -4), (WALK, 0)] : [(0, 0), (h, 3), (2 * h, 0), (3 * h, -3), (WALK, 0)],
            leftHand = Keys((0, 0, 0), (h, swing, lift), (2 * h, 0, 0), (3 * h, -swing, -lift), (WALK, 0, 0)),
            rightHand = Keys((0, 0, 0), (h, -swing, -lift), (2 * h, 0, 0), (3 * h, swing, lift), (WALK, 0, 0)),
        };
    }
}
