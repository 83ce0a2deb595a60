/*
 * Builds the animation states for a character's short moods. AddMood picks the motion by name
 * through Mood, takes the state's length from the motion's body keys, and lays it over the
 * character's layout with Apply. The motions are shared static data, the same for each pose, and
 * their last keys bring the moved parts back to rest.
 */
using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using static Pelmora.content.art.characters.CharacterMotion;

namespace Pelmora.characters.templates;

public static partial class CharacterAnimations
{
    /// <summary>
    /// Adds one state named after the mood, with the END_REACTION moment at its very end.
    /// </summary>
    private static void AddMood(AnimatorController c, CharacterLayout layout, string mood)
    {
        var motion = Mood(mood);
        // The latest key of bodyPos and bodyScale sets the length: 0.9 for Happy, 1.05 for Sad.
        // Hands, eyes and bodyTurn are not looked at, so their keys must not run past the body's
        // last one. At least one of the two body lists needs a key, or Max has nothing to take.
        var length = motion.bodyPos.Concat(motion.bodyScale).Max(k => k.time);
        var s = c.AddState(mood, length).Moment(length, END_REACTION);
        // No pose keys here: the mood plays over whichever pose shows.
        Apply(s, layout, _ => motion, show: null);
    }

    /// <summary>
    /// A name without its own arm, WAIT among them, gets LookAround rather than an error, so a new
    /// mood left out here would quietly look around.
    /// </summary>
    private static CharacterMotion Mood(string mood) => mood switch
    {
        reactionController.HAPPY => Happy,
        reactionController.SAD => Sad,
        reactionController.FEAR => Fear,
        reactionController.NOTHING => Shrug,
        _ => LookAround,
    };

    // Two bounces with the hands up.
    private static readonly CharacterMotion Happy = new()
    {
        bodyPos = Keys((0, 0, 0), (0.15f, 0, 26), (0.3f, 0, 0), (0.42f, 0, 12), (0.54f, 0, 0), (0.9f, 0, 0)),
        bodyScale = Keys((0, 1, 1), (0.05f, 1.12f, 0.88f), (0.15f, 0.92f, 1.1f), (0.3f, 1.14f, 0.86f), (0.38f, 1, 1),
            (0.54f, 1.08f, 0.92f), (0.62f, 1, 1), (0.9f, 1, 1)),
        leftHand = Keys((0, 0, 0), (0.12f, -4, 20), (0.54f, -4, 20), (0.7f, 0, 0)),
        rightHand = Keys((0, 0, 0), (0.12f, 4, 20), (0.54f, 4, 20), (0.7f, 0, 0)),
        eyes = Keys((0, 1, 1), (0.12f, 1, 0.55f), (0.6f, 1, 0.55f), (0.7f, 1, 1)),
    };

    // Droops, hands down, eyes half shut.
    private static readonly CharacterMotion Sad = new()
    {
        bodyPos = Keys((0, 0, 0), (0.25f, 0, -3), (0.85f, 0, -3), (1.05f, 0, 0)),
        bodyScale = Keys((0, 1, 1), (0.25f, 1.07f, 0.9f), (0.85f, 1.07f, 0.9f), (1.05f, 1, 1)),
        bodyTurn = [(0, 0), (0.35f, -4), (0.6f, 4), (0.85f, 0)],
        leftHand = Keys((0, 0, 0), (0.25f, 2, -7), (0.85f, 2, -7), (1.05f, 0, 0)),
        rightHand = Keys((0, 0, 0), (0.25f, -2, -7), (0.85f, -2, -7), (1.05f, 0, 0)),
        eyes = Keys((0, 1, 1), (0.25f, 1, 0.6f), (0.85f, 1, 0.6f), (1.05f, 1, 1)),
    };

    // A quick shiver with wide eyes.
    private static readonly CharacterMotion Fear = new()
    {
        bodyPos = Keys((0, 0, 0), (0.05f, -4, 0), (0.1f, 4, 0), (0.15f, -4, 0), (0.2f, 4, 0), (0.25f, -3, 0), (0.3f, 0, 0), (0.7f, 0, 0)),
        bodyScale = Keys((0, 1, 1), (0.1f, 0.92f, 1.1f), (0.55f, 0.94f, 1.08f), (0.7f, 1, 1)),
        leftHand = Keys((0, 0, 0), (0.1f, 6, 14), (0.55f, 6, 14), (0.7f, 0, 0)),
        rightHand = Keys((0, 0, 0), (0.1f, -6, 14), (0.55f, -6, 14), (0.7f, 0, 0)),
        eyes = Keys((0, 1, 1), (0.1f, 1.18f, 1.18f), (0.55f, 1.18f, 1.18f), (0.7f, 1, 1)),
    };

    /// <summary>
    /// The hands rise 9 and move 3 apart, hold from 0.15 to 0.3, then drop back. With no bodyPos
    /// keys, the last bodyScale key alone makes this mood 0.5 long.
    /// </summary>
    private static readonly CharacterMotion Shrug = new()
    {
        bodyScale = Keys((0, 1, 1), (0.15f, 1.05f, 0.95f), (0.3f, 0.98f, 1.02f), (0.5f, 1, 1)),
        leftHand = Keys((0, 0, 0), (0.15f, -3, 9), (0.3f, -3, 9), (0.5f, 0, 0)),
        rightHand = Keys((0, 0, 0), (0.15f, 3, 9), (0.3f, 3, 9), (0.5f, 0, 0)),
    };

    // Looks one way, the other, and gives a little hop.
    private static readonly CharacterMotion LookAround = new()
    {
        bodyPos = Keys((0, 0, 0), (0.9f, 0, 0), (0.98f, 0, 9), (1.1f, 0, 0)),
        bodyTurn = [(0, 0), (0.2f, -7), (0.45f, -7), (0.65f, 7), (0.9f, 7), (1.1f, 0)],
        bodyScale = Keys((0, 1, 1), (0.9f, 1, 1), (0.94f, 1.08f, 0.92f), (1.02f, 0.95f, 1.05f), (1.1f, 1, 1)),
    };
}
