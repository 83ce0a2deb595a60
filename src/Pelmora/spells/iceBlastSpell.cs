/*
 * Sorts trigger contacts by tag: a border destroys this object, which in turn raises onDestroy,
 * while an enemy is handed to its own iceBlastAction and the flight goes on.
 */
using Pelmora.audio;
using Pelmora.enemies;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>The ice blast: freezes every enemy it passes and flies on until a spell border ends it.</summary>
public sealed class iceBlastSpell : Component, ITriggerEnter2D
{
    public AudioClip? createSound;
    public AudioClip? destroySound;

    public event Action<GameObject>? onDestroy;

    protected override void Start() => AudioController.PlaySound(createSound);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (spellTags.has(other, spellTags.SPELL_BORDER))
        {
            World.Destroy(gameObject);
            return;
        }
        if (!other.isTrigger || !spellTags.has(other, spellTags.ENEMY)) return;
        // The touched trigger may sit on a child of the enemy, so the search climbs the parents;
        // an enemy without the action is passed with no sound.
        var action = other.gameObject.GetComponentInParent<iceBlastAction>();
        if (action == null) return;
        action.Invoke();
        AudioController.PlaySound(destroySound);
    }

    /// <summary>
    /// Tied to the object's destruction, not to the border hit, so listeners also hear of other
    /// removals.
    /// </summary>
    protected override void OnDestroy() => onDestroy?.Invoke(gameObject);
}
