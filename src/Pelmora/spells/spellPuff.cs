using Pelmora.audio;
using Pelmora.characters;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>
/// A puff of smoke that plays itself out: its "startAnim" moment makes its sound, its "endAnim" moment removes
/// the whole puff (<see cref="root"/>, or the animated object itself when none is set).
/// </summary>
public sealed class spellPuff : Component
{
    public const string START = "startAnim", END = "endAnim";

    public AudioClip? sound;

    /// <summary>The puff's top object, when the animator sits below it.</summary>
    public GameObject? root;

    protected override void Awake()
    {
        var listener = GetComponent<endAnimationListerner>();
        if (listener == null) return;
        listener.addEvent(new endAnimationListerner.animationListerner(START, _ => playSound(), endAnimationListerner.eventsType.always));
        listener.addEvent(new endAnimationListerner.animationListerner(END, remove, endAnimationListerner.eventsType.always));
    }

    private void playSound()
    {
        if (sound != null) AudioController.PlaySound(sound);
    }

    // Named, never guessed from the parent: above the puff lies the map layer.
    private void remove(GameObject raised) => (root ?? raised).Destroy();
}
