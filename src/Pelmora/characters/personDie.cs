using System.Collections;
using Pelmora.audio;
using Pelmora.content.sound;
using Pelmora.Engine.Scene;
using Pelmora.Engine.Timing;
using Pelmora.maze.level;

namespace Pelmora.characters;

/// <summary>
/// The character's death: it stops, a puff covers it and takes it away at the animation's "hidePerson" moment,
/// and a second later the results window opens. One way only: a second call does nothing.
/// </summary>
public sealed partial class personDie : Component
{
    public const string HIDE_PERSON = "hidePerson";

    /// <summary>Template of the death animation.</summary>
    public string death = "";
    public bool isTriggered;
    public float waitSec = 1f;
    /// <summary>Template of the results window.</summary>
    public string winWindowPref = "";
    public string deathSound = SoundNames.Death;

    public event Action? onShowdieWindow;

    public void playDie()
    {
        if (isTriggered) return;
        GetComponent<personMoveController>()?.freezMove(true);
        var anim = MakeDeathAnimation();
        var listener = anim.GetComponent<characters.endAnimationListerner>() ?? anim.AddComponent<characters.endAnimationListerner>();
        listener.addEvent(new endAnimationListerner.animationListerner(HIDE_PERSON, hide, endAnimationListerner.eventsType.oneShot));
        var level = OwnLevel();
        level?.addOtherObject(anim);
        isTriggered = true;
        // The animation outlives the character, so it carries the wait for the window.
        listener.StartRoutine(ShowWindowLater());
        level?.SetLockPane(true);
        AudioController.PlaySound(World.Content.GetClip(deathSound), 1f);
    }

    /// <summary>Destroys the character; the death animation calls it when the puff hides the character.</summary>
    public void hide(GameObject sender) => World.Destroy(gameObject);

    private GameObject MakeDeathAnimation()
    {
        var anim = string.IsNullOrEmpty(death) ? null : World.Content.Instantiate(death, transform.parent);
        if (anim == null)
        {
            // Without the picture the death still happens: the character goes at once, the window still comes.
            World.Log.Warning($"Death animation not found: \"{death}\"");
            anim = World.CreateObject("death", transform.parent, rect: true);
            World.Destroy(gameObject);
        }
        anim.transform.position = transform.position;
        return anim;
    }

    private IEnumerator ShowWindowLater()
    {
        yield return new WaitForSeconds(waitSec);
        OpenWindow();
        onShowdieWindow?.Invoke();
    }
}
