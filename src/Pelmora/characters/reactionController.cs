/*
 * Turns mood calls into animator triggers, using the animator found on the same object in Awake;
 * without one a mood call does nothing. A pointer click runs onClick, which sets the wait trigger
 * first and then calls onClickAction if one is set.
 */
using Pelmora.Engine.Animation;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.characters;

/// <summary>The character's short moods, each one animation trigger; a tap on the character makes it wait and look.</summary>
public sealed class reactionController : Component, IPointerClickHandler
{
    public const string HAPPY = "happy", SAD = "sad", FEAR = "fear", NOTHING = "nothing", WAIT = "wait";

    public Animator? animator;
    public Action? onClickAction;

    protected override void Awake() => animator = GetComponent<Animator>();

    public void happy() => animator?.SetTrigger(HAPPY);

    public void sad() => animator?.SetTrigger(SAD);

    /// <summary>
    /// Plays the fear mood: the trigger sent is FEAR.
    /// </summary>
    public void wow() => animator?.SetTrigger(FEAR);

    public void nothing() => animator?.SetTrigger(NOTHING);

    public void wait() => animator?.SetTrigger(WAIT);

    public void onClick()
    {
        wait();
        if (onClickAction == null) return;
        World.Log.Info("Click");
        onClickAction();
    }

    public void OnPointerClick(PointerEventData eventData) => onClick();
}
