using Pelmora.content.art.chests;
using Pelmora.data;
using Pelmora.Engine.Scene;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.chests;

/// <summary>The freezing trap: opening the chest freezes the character while its frozzen bonus runs.</summary>
public sealed class freezPersonChest : Component, IChest
{
    public int waitSecond = 5;

    public bool isTriggered { get; set; }

    /// <summary>Always the trap, whatever is set.</summary>
    public thing things
    {
        get => thing.freez;
        set { }
    }

    public void Invoke()
    {
        if (isTriggered) return;
        isTriggered = true;
        var person = chestLevel.game(this)?.getSaves().person;
        if (person is null)
        {
            World.Log.Error("Chest: no player record, the trap does nothing.");
            return;
        }
        person.addActiveBonus(person.spell.frozzen, waitSecond);
        var view = World.Objects.FindFirst<IFreezeTrapView>();
        view?.showFreezeTrap(transform.position);
        if (view is { runsFreeze: true }) return;
        if (view is null) prizePop.show(World.Content.GetSprite(ChestArt.Snowflake), windowLayer(), transform.position);
        freezCountdown.run(hostObject(), person);
    }

    // The chest goes with the map; the freeze must still end, so it runs on the level (or the game).
    private GameObject hostObject() =>
        chestLevel.level(this)?.gameObject ?? chestLevel.game(this)?.gameObject ?? gameObject;

    private Transform? windowLayer() => chestLevel.windowLayer(this);
}
