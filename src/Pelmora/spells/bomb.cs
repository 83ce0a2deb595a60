using Pelmora.data;
using Pelmora.audio;
using Pelmora.characters;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// A thrown bomb: its own animation carries it forward; a wall it meets is blown up. It goes at the end of its
/// flight, or, when it met a wall, at the end of the explosion.
/// </summary>
public sealed class bomb : Component, ITriggerEnter2D
{
    public const string END = "endAnim";

    public endAnimationListerner? endAnimation;
    public endAnimationListerner? endAnimationBoom;
    public GameObject? _removeObj;
    public GameObject? bang;
    public bool bombTriggered;

    /// <summary>The bomb's own picture, hidden when it explodes.</summary>
    public Image? picture;

    /// <summary>Played when the bomb blows up a wall.</summary>
    public AudioClip? boomSound;

    /// <summary>Where the explosion is shown; the level's item layer unless set.</summary>
    public Transform? itemLayer;

    // At the start rather than on creation: the template sets the listeners after adding the bomb.
    protected override void Start()
    {
        endAnimation?.addEvent(new endAnimationListerner.animationListerner(END, _ => endFlight(), endAnimationListerner.eventsType.always));
        endAnimationBoom?.addEvent(new endAnimationListerner.animationListerner(END, _ => removeAll(), endAnimationListerner.eventsType.always));
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        World.Log.Info("name:" + other.gameObject.name);
        if (!spellTags.has(other, spellTags.WALL)) return;
        bombTriggered = true;
        showBang();
        var target = other.gameObject.GetComponentInParent<wall>();
        target?.destroy();
        achivesDeeds.addCount(achives.achive.destroyWall, 1);
        if (picture != null) picture.enabled = false;
    }

    private void showBang()
    {
        if (bang == null || bang.IsDestroying || bang.activeSelf) return;
        var layer = itemLayer ?? spellWorld.level(World)?.getItemContent() ?? transform.parent;
        bang.transform.SetParent(layer, worldPositionStays: true);
        bang.SetActive(true);
        if (boomSound != null) AudioController.PlaySound(boomSound);
    }

    private void endFlight()
    {
        if (!bombTriggered) removeAll();
    }

    private void removeAll()
    {
        foreach (var go in new[] { _removeObj, bang, gameObject })
            if (go != null && !go.IsDestroying) go.Destroy();
    }
}
