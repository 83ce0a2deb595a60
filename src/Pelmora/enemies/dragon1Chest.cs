using Pelmora.characters;
using Pelmora.chests;
using Pelmora.Engine.Scene;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.enemies;

/// <summary>
/// A jumping dragon: when its chest opens it comes out once with a burst of fire. A character the flame
/// misses has escaped it (counted when the flame ends).
/// </summary>
public class dragon1Chest : Component, IChest
{
    public triggerDragon? triggerDragon;
    public int countDelCoins = 10;
    public bool dragonAnimation;
    public GameObject? dragonObj;

    public thing things { get; set; } = thing.dragon1;

    public bool isTriggered { get; set; }

    public void Invoke()
    {
        if (isTriggered) return;
        isTriggered = true;
        dragonAnimation = true;
        World.Log.Error("dragon1");
        dragonObj = dragonAtChest.make(this, things);
        if (dragonObj == null) return;
        var look = dragonObj.GetComponent<dragonColorController>();
        triggerDragon = dragonAtChest.fire(this, dragonObj);
        if (triggerDragon != null && look is { horizontal: true }) triggerDragon.transform.localRotation = -90;
        dragonAtChest.on(dragonObj, dragonColorController.FIRE, () => triggerDragon?.colliderOn(true), endAnimationListerner.eventsType.oneShot);
        dragonAtChest.on(dragonObj, dragonColorController.DEL_TRIGGER, () => triggerDragon?.delTrigger(), endAnimationListerner.eventsType.oneShot);
        dragonAtChest.on(dragonObj, dragonColorController.OPEN_PORTAL, portalOpened, endAnimationListerner.eventsType.oneShot);
        triggerDragon?.setTrigger(onDraggonCatch);
        look?.PlayAnimation();
    }

    private void portalOpened()
    {
        dragonFire.sounds(this)?.playDragonFire();
        World.Log.Error("dragonSound");
    }

    // The dragon stands beside the chest, not under it: it goes with it.
    protected override void OnDestroy()
    {
        if (dragonObj is { IsDestroyed: false, IsDestroying: false }) dragonObj.Destroy();
    }

    public void onDraggonCatch() => dragonFire.burn(this, countDelCoins);
}
