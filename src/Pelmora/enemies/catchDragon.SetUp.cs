using Pelmora.characters;
using Pelmora.chests;

namespace Pelmora.enemies;

public sealed partial class catchDragon
{
    // Set up on the first frame, once the filler has given the kind and the chest stands where it belongs.
    protected override void Start()
    {
        chest = ownChest();
        dragonObj = dragonAtChest.make(this, things);
        if (dragonObj == null)
        {
            World.Log.Error("Error: guardian dragon without a look, kind " + things);
            return;
        }
        triggerDragon = dragonAtChest.fire(this, dragonObj);
        triggerDragon?.setTrigger(onGetCoin);
        dragonAtChest.on(dragonObj, dragonColorController.END, hide, endAnimationListerner.eventsType.always);
        dragonAtChest.on(dragonObj, dragonColorController.FIRE, breathe, endAnimationListerner.eventsType.always);
        // One-shot listeners still hear every later moment of their name: this one ends every breath.
        dragonAtChest.on(dragonObj, dragonColorController.DEL_TRIGGER, () => triggerDragon?.colliderOn(false), endAnimationListerner.eventsType.oneShot);
        secondCurr = -(float)World.Random.NextDouble() * WAIT_FIRST_DRAGON;
    }

    private void breathe()
    {
        dragonFire.sounds(this)?.playDragonFire();
        triggerDragon?.colliderOn(true);
    }

    /// <summary>
    /// The chest's guard flag: the first handler of the chest when it is a dragon (this one, as dragons go in
    /// first). A prize handler is never used: marking it fired would lose the prize.
    /// </summary>
    private IChest ownChest()
    {
        var first = GetComponent<IChest>();
        return first is catchDragon or dragon1Chest ? first : this;
    }
}
