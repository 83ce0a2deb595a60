using Pelmora.audio;
using Pelmora.data;
using Pelmora.Engine.Scene;
using thing = Pelmora.data.scriptableSettings.thing;

namespace Pelmora.chests;

/// <summary>A prize in a chest: coins or a spell, given when the chest opens.</summary>
public sealed partial class itemAtChest : Component, IChest
{
    public thing _thisngth;
    public int _count;

    public thing things
    {
        get => _thisngth;
        set => _thisngth = value;
    }

    public bool isTriggered { get; set; }

    public int getCount() => _count;

    public void Invoke()
    {
        if (isTriggered) return;
        // Decided before this one counts as fired: only the chest's first prize cheers, and never beside a trap.
        var firstPrize = !gameObject.GetComponents<itemAtChest>().Exists(i => i != this && i.isTriggered);
        var trap = gameObject.GetComponents<IChest>().Exists(h => h.things == thing.freez);
        var person = chestLevel.game(this)?.getSaves().person;
        var sounds = World.Objects.FindFirst<ListGameMusic>();
        if (person is null) World.Log.Error($"Chest: no player record, {_count} {_thisngth} not given.");
        else if (_thisngth == thing.coin)
        {
            giveCoins(person);
            sounds?.playCoinSound();
        }
        else if (spellOf(_thisngth) is { } spell)
        {
            giveSpell(person, spell);
            sounds?.playGetBonus();
        }
        if (firstPrize && !trap) sounds?.playHappy();
        showHappy();
        isTriggered = true;
    }

    /// <summary>The spell a chest kind gives, or null for kinds that are not spells.</summary>
    public static person.spell? spellOf(thing kind) => kind switch
    {
        thing.bomb => person.spell.bomb,
        thing.fireBall => person.spell.fireball,
        thing.protection => person.spell.protection,
        thing.wall => person.spell.wall,
        thing.iceBlast => person.spell.frozzen,
        _ => null,
    };
}
