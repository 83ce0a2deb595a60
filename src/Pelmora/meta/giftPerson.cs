using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.meta;

/// <summary>
/// The present a character won through an achievement waits in. When the prize is reached, the present opens to a
/// prize button; pressing it wins the character (stored at once, with its prize taken) and shows it.
/// </summary>
public sealed class giftPerson : Component
{
    public string giftWindowPref = giftWindow.TEMPLATE;
    public personType? personType;
    public Action<personType>? _onNeedreloadCell;
    public event Action<personType>? OnClickToPrize;
    public Transform? parentForWindows;
    public GameObject? _waitGift;
    public Button? _clickGetPrize;
    public GameObject? _ico;

    private bool _taken;

    public void Ini(personType personType, Action<personType> onNeedreloadCell, Transform? parentForWindow)
    {
        this.personType = personType;
        _onNeedreloadCell = onNeedreloadCell;
        parentForWindows = parentForWindow;
    }

    public personType.personName getAchiveName() => personType?.getAchiveName() ?? data.personType.personName.none;

    public bool isOpen => _clickGetPrize != null && _clickGetPrize.gameObject.activeSelf;

    public void OpenGiftWindow()
    {
        _waitGift?.SetActive(true);
        _clickGetPrize?.gameObject.SetActive(true);
        _ico?.SetActive(false);
        if (_clickGetPrize == null) return;
        _clickGetPrize.RemoveAllListeners();
        _clickGetPrize.onClick += prize;
    }

    /// <summary>The character is won and its waiting prizes taken, all in one step, before the prize shows.</summary>
    private void prize()
    {
        if (_taken || personType == null) return;
        _taken = true;
        var game = IGameData.instance;
        if (game != null)
        {
            achivePrize.unlock(World, game.getSettings(), personType.getAchiveName());
            var openPerson = game.getSaves().GetAchives().getAchives(achives.achive.openPerson);
            foreach (var row in openPerson._steps)
                if (row._whatGive == AchivesDictionary.whatGive.dragonPerson) openPerson.getCurrPrize(row.indexAcive - 1);
        }
        _waitGift?.SetActive(false);
        var won = personType;
        var window = giftWindow.Open(World, parentForWindows, AchivesDictionary.whatGive.dragonPerson, 0);
        if (window != null) window.onClose += () => _onNeedreloadCell?.Invoke(won);
        else _onNeedreloadCell?.Invoke(won);
        OnClickToPrize?.Invoke(won);
    }
}
