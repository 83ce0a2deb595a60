using Pelmora.content.art;
using Pelmora.content.art.characters;
using Pelmora.characters;
using Pelmora.Engine.Animation;

namespace Pelmora.characters.templates;

/// <summary>
/// The characters' state machine. Per pose (side, front, back): idle with bobbing and blinking, a squash on
/// starting to walk, the waddle, and listening. The moods play over whichever pose shows and go back to it.
/// The integer "direction" picks the pose on "changeView"; the integer "state" is 0 idle, 1 walking, -1 listening.
/// </summary>
public static partial class CharacterAnimations
{
    public const string STEP = "step", END_REACTION = "endReaction";

    private static readonly Dictionary<CharacterLayout, AnimatorController> Built = new();

    private static readonly (int direction, CharacterArt.PoseKind pose)[] Views =
        [(0, CharacterArt.PoseKind.side), (1, CharacterArt.PoseKind.front), (2, CharacterArt.PoseKind.back)];

    private static readonly string[] Moods =
        [reactionController.HAPPY, reactionController.SAD, reactionController.FEAR, reactionController.NOTHING, reactionController.WAIT];

    public static AnimatorController For(CharacterLayout layout)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(layout, out var c)) Built[layout] = c = Build(layout);
            return c;
        }
    }

    public static string Idle(CharacterArt.PoseKind pose) => "idle_" + pose;

    private static AnimatorController Build(CharacterLayout layout)
    {
        var c = new AnimatorController("person/" + layout.name);
        c.AddInt(viewPerson.DIRECTION).AddInt(viewPerson.STATE).AddTrigger(viewPerson.CHANGE_VIEW);
        foreach (var mood in Moods) c.AddTrigger(mood);
        foreach (var (_, pose) in Views) AddPoseStates(c, layout, pose);
        c.defaultState = c.GetState(Idle(CharacterArt.PoseKind.side));
        foreach (var mood in Moods) AddMood(c, layout, mood);
        AddTransitions(c);
        return c;
    }

    private static void AddTransitions(AnimatorController c)
    {
        foreach (var (d, pose) in Views)
        {
            // Turning while walking keeps walking; turning while listening keeps listening.
            c.AddAnyStateTransition("walk_" + pose).WhenTrigger(viewPerson.CHANGE_VIEW).WhenInt(viewPerson.DIRECTION, d).WhenInt(viewPerson.STATE, 1);
            c.AddAnyStateTransition("listen_" + pose).WhenTrigger(viewPerson.CHANGE_VIEW).WhenInt(viewPerson.DIRECTION, d).WhenInt(viewPerson.STATE, -1);
            c.AddAnyStateTransition(Idle(pose)).WhenTrigger(viewPerson.CHANGE_VIEW).WhenInt(viewPerson.DIRECTION, d);
            c.AddTransition(Idle(pose), "squash_" + pose).WhenInt(viewPerson.STATE, 1);
            c.AddTransition(Idle(pose), "listen_" + pose).WhenInt(viewPerson.STATE, -1);
            c.AddTransition("squash_" + pose, "walk_" + pose).ExitTime(1);
            c.AddTransition("walk_" + pose, Idle(pose)).When(viewPerson.STATE, ConditionMode.NotEqual, 1);
            c.AddTransition("listen_" + pose, Idle(pose)).When(viewPerson.STATE, ConditionMode.NotEqual, -1);
            foreach (var mood in Moods) c.AddTransition(mood, Idle(pose)).ExitTime(1).WhenInt(viewPerson.DIRECTION, d);
        }
        foreach (var mood in Moods) c.AddAnyStateTransition(mood).WhenTrigger(mood);
    }
}
