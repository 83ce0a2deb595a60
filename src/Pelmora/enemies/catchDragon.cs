using Pelmora.chests;
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies;

/// <summary>
/// A guardian dragon: it sits by its closed chest and comes out to breathe fire every few seconds, until
/// the chest is reached or opened; a show on when that happens plays to its end.
/// </summary>
public sealed partial class catchDragon : Component, IChest, ITriggerEnter2D
{
    public const float WAIT_FIRST_DRAGON = 1.5f;
    public const int COUNT_GET_COIN = 10;

    public float secontMax = 5;
    public bool visibleDragon;
    public float secondCurr;
    public IChest? chest;
    public GameObject? dragonObj;
    public triggerDragon? triggerDragon;

    public thing things { get; set; } = thing.dragon2;

    public bool isTriggered { get; set; }

    public void Invoke() => isTriggered = true;

    /// <summary>Anything moving that walks into the chest (the character, an enemy) ends the guard.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.attachedRigidbody == null) return;
        isTriggered = true;
        if (chest != null) chest.isTriggered = true;
    }

    protected override void Update()
    {
        if (isTriggered) return;
        secondCurr += World.Time.deltaTime;
        if (secondCurr > secontMax && !visibleDragon && dragonObj != null && !dragonObj.IsDestroyed) show();
    }

    private void show()
    {
        dragonObj!.SetActive(true);
        dragonObj.GetComponent<dragonColorController>()?.PlayAnimation();
        visibleDragon = true;
    }

    /// <summary>At the show's end: hidden, and the wait starts over unless the chest was reached meanwhile.</summary>
    private void hide()
    {
        visibleDragon = false;
        dragonObj?.SetActive(false);
        secondCurr = 0;
        if (chest is { isTriggered: true }) isTriggered = true;
    }

    // The dragon stands beside the chest, not under it: it goes with it.
    protected override void OnDestroy()
    {
        if (dragonObj is { IsDestroyed: false, IsDestroying: false }) dragonObj.Destroy();
    }

    /// <summary>The flame touched the character.</summary>
    public void onGetCoin()
    {
        dragonFire.burn(this, COUNT_GET_COIN);
        dragonFire.sounds(this)?.playLoser();
        World.Log.Error("Catch person");
    }
}
