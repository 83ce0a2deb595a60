using Pelmora.audio;
using Pelmora.enemies;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

/// <summary>
/// The fireball: burns every enemy it passes and flies on; a spell border ends it, leaving a puff where it was.
/// </summary>
public sealed class fireBallSpell : Component, ITriggerEnter2D
{
    public AudioClip? createSound;
    public AudioClip? destroySound;

    /// <summary>Template of the puff left where the fireball ends.</summary>
    public string endFireballPref = "";

    public CircleCollider2D? endtrigger;

    public event Action<fireBallSpell, GameObject>? onTriggerEnemy;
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
        var action = other.gameObject.GetComponentInParent<FireBallAction>();
        if (action == null) return;
        action.Invoke();
        AudioController.PlaySound(destroySound);
        onTriggerEnemy?.Invoke(this, action.gameObject);
    }

    protected override void OnDestroy()
    {
        leavePuff();
        onDestroy?.Invoke(gameObject);
    }

    // Not while the map itself goes: a puff made then would outlive it.
    private void leavePuff()
    {
        var parent = transform.parent;
        if (endFireballPref.Length == 0 || parent == null || parent.gameObject.IsDestroying) return;
        var puff = World.Content.Instantiate(endFireballPref, parent);
        if (puff == null) return;
        puff.transform.position = transform.position;
        if (puff.GetComponentInChildren<spellPuff>(true) is { } show) show.sound = destroySound;
    }
}
