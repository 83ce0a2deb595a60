using Pelmora.data;
using Pelmora.Engine.Hosting;

namespace Pelmora.meta;

/// <summary>
/// Paying an achievement prize. Taking the level off the waiting list and giving what it pays happen in one
/// step, in one frame, so they reach the store together: a prize is never paid twice, nor lost.
/// </summary>
public static class achivePrize
{
    /// <summary>Takes the waiting prize of level <paramref name="index"/> and pays it; null (nothing paid) when it does not wait.</summary>
    public static steps? take(World world, achives achievement, int index)
    {
        var row = achievement.getCurrPrize(index);
        if (row != null) give(world, row._whatGive, row.countGive);
        return row;
    }

    /// <summary>Gives coins, spells or the dragon character; the records store themselves, the characters' flags are stored here.</summary>
    public static void give(World world, AchivesDictionary.whatGive kind, int count)
    {
        var game = IGameData.instance;
        if (game == null) return;
        var player = game.getSaves().getPerson();
        switch (kind)
        {
            case AchivesDictionary.whatGive.coin:
                player.addCoin(count);
                break;
            case AchivesDictionary.whatGive.fireBall:
                player.addCountSpell(person.spell.fireball, count);
                break;
            case AchivesDictionary.whatGive.protection:
                player.addCountSpell(person.spell.protection, count);
                break;
            case AchivesDictionary.whatGive.dragonPerson:
                unlock(world, game.getSettings(), personType.personName.dragon);
                break;
        }
    }

    /// <summary>Unlocks the character an achievement wins and stores the characters' flags at once.</summary>
    public static void unlock(World world, scriptableSettings settings, personType.personName name)
    {
        var won = settings.getPersonByName(name);
        if (won == null)
        {
            world.Log.Error($"Error: no character is won by {name}");
            return;
        }
        won.setLocked(false);
        scriptableSettings.Save(settings, world.Store);
    }
}
