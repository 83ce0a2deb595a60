/*
 * Leads the menu from a newly reached openPerson level to the dragon's present: onNewAchievement
 * checks that the level pays the dragon and switches the main button off, then turnToWon brings
 * the cell to the middle and opens the present, whose prize press switches the button on again.
 */
using System.Collections;
using Pelmora.data;
using Pelmora.Engine.Timing;

namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    /// <summary>Seconds before the carousel turns to a character just won.</summary>
    public const float WON_TURN_WAIT = 2f;

    private void onNewAchievement(achives.achive kind)
    {
        refreshGlow();
        if (kind != achives.achive.openPerson || _achievements == null) return;
        var ladder = _achievements.getAchives(kind);
        if (ladder.whatGiveAtthislvl(ladder.getlastIndex())._whatGive != AchivesDictionary.whatGive.dragonPerson) return;
        var at = Array.FindIndex(personsType, p => p.getAchiveName() == personType.personName.dragon);
        // A cell has a gift only while it shows the locked look with its present, so a dragon
        // already standing there as itself stops here.
        if (at < 0 || at >= _cells.Count || _cells[at].gift is not { } gift) return;
        World.Log.Info("scroll to index: " + at);
        mainButton.usable = false;
        StartRoutine(turnToWon(at, gift));
    }

    private IEnumerator turnToWon(int at, giftPerson gift)
    {
        yield return new WaitForSecondsRealtime(WON_TURN_WAIT);
        scrollPerson?.scrollToIndex(at);
        scrollPerson?.changeScroll();
        if (gift.gameObject.IsDestroying) yield break;
        gift.OpenGiftWindow();
        gift.OnClickToPrize += _ => mainButton.usable = true;
    }
}
