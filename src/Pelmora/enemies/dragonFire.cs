/*
 * Looks up the game, the level and the sound list afresh from the calling component and keeps no
 * state, so a missing one skips only its own step.
 */
using Pelmora.spells;
using Pelmora.audio;
using Pelmora.characters;
using Pelmora.chests;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>What a chest dragon's flame does to the character: coins lost (never below 0) and a sad face.</summary>
internal static class dragonFire
{
    public static void burn(Component by, int coins)
    {
        var game = chestLevel.game(by);
        var level = chestLevel.level(by);
        var person = game?.getSaves().person;
        // At zero coins the counter and the lost coin are skipped too, but the sad face below
        // still comes.
        if (person != null && person.getCountCoin() > 0)
        {
            person.delCoin(coins);
            game!.getSettings().getCoinController().updateValue();
            level?.createLostCoin();
        }
        var character = level?.getPerson();
        (character?.GetComponent<reactionController>() ?? character?.GetComponentInChildren<reactionController>())?.sad();
    }

    public static ListGameMusic? sounds(Component of) => of.World.Objects.FindFirst<ListGameMusic>();
}
