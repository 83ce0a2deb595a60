using System.Globalization;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.maze.steps;
using Pelmora.platform;
using Pelmora.spells;
using Pelmora.windows;

namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    public const string NOT_ENOUGH_MONEY = "other/notEnoughMoney";

    // One press of Play leads out of the menu; more presses while the clouds close do nothing.
    private bool _leaving;

    /// <summary>Play was pressed and the clouds are closing: the menu takes no more keys.</summary>
    public bool leaving => _leaving;

    /// <summary>The main button: buys a locked character, plays with an open one.</summary>
    public void choise()
    {
        if (!mainButton.usable || state == statePerson.getAchive) return;
        if (target?.getLocked() == true) buy();
        else clickOk();
    }

    public void clickOk()
    {
        if (_leaving || scrollPerson == null || target == null) return;
        var index = scrollPerson.getTargetIndex();
        // With no maps there is no level to start: say so again instead.
        if (IGameData.instance?.getSettings().getCountMap() == 0)
        {
            messageController.Show(World, thisWindow ?? transform, Platform.Term("other/mapsMissing"));
            return;
        }
        choose(index);
        AudioController.PlaySound(playSound);
        Platform.Analytics.Report(string.Format(CultureInfo.InvariantCulture, "PlayPerson:{0}", index));
        var asking = playNextWindow.OpenOrPlay(World, thisWindow);
        _leaving = asking == null;
        if (asking != null) asking.OnClose += _ => _leaving = false;
    }

    public void buy()
    {
        var game = IGameData.instance;
        if (game == null || scrollPerson == null || target is not { } type) return;
        var player = game.getSaves().getPerson();
        if (player.getCountCoin() < type.getCost())
        {
            messageController.Show(World, thisWindow ?? transform, Platform.Term(NOT_ENOUGH_MONEY));
            return;
        }
        var index = scrollPerson.getTargetIndex();
        _cells[index].reaction?.happy();
        type.setLocked(false);
        _cells[index].padlock?.SetActive(false);
        player.delCoin(type.getCost());
        game.getSettings().getCoinController().updateValue();
        choose(index);
        mainButton.show(statePerson.play);
        AudioController.PlaySound(buyPersonSound);
        Platform.Analytics.Report(string.Format(CultureInfo.InvariantCulture, "BuyPerson:{0}", index));
        achivesDeeds.addCount(achives.achive.openPerson, 1);
    }

    /// <summary>The one chosen character, the same in the catalogue and in the player's record, stored in both at once.</summary>
    public void choose(int index)
    {
        var game = IGameData.instance;
        if (game == null || index < 0 || index >= personsType.Length) return;
        var settings = game.getSettings();
        settings.setChosenPerson(personsType[index]);
        game.getSaves().getPerson().setChosePersonType(index);
        game.getScriptableSaves().savePerson();
        scriptableSettings.Save(settings, World.Store);
    }
}
