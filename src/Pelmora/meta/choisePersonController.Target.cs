using System.Globalization;
using Pelmora.audio;
using Pelmora.data;
using Pelmora.platform;

namespace Pelmora.meta;

public sealed partial class choisePersonController
{
    public const string PLAY_TERM = "other/play", BUY_TERM = "other/buy", WIN_TERM = "other/winCharacter";

    /// <summary>A new character stands in the middle: its price, what the button does, and its hello.</summary>
    private void onChangeScroll(int index)
    {
        if (index < 0 || index >= personsType.Length) return;
        var type = personsType[index];
        var locked = type.getLocked();
        coinImg?.SetActive(locked);
        cost?.gameObject.SetActive(locked);
        if (cost != null) cost.text = type.getCost().ToString(CultureInfo.InvariantCulture);
        setState(!locked ? statePerson.play : type.getAchiveName() != personType.personName.none ? statePerson.getAchive : statePerson.buy);
        if (index < _cells.Count && _cells[index].reaction is { } reaction && moods.Next(2) == 0) reaction.wait();
        if (index < reactionSound.Count) AudioController.PlaySound(reactionSound[index], dailyOpenNow ? 0.3f : 1f);
    }

    // The menu's own dice, from the clock's millisecond: the moods of the menu leave the game's generator alone.
    private Random? _moods;

    private Random moods => _moods ??= new Random(World.Clock.Now.Millisecond);

    public void setState(statePerson value)
    {
        state = value;
        var shown = value != statePerson.getAchive;
        _okBtn?.gameObject.SetActive(shown);
        groupCount?.SetActive(value == statePerson.buy);
        achiveHint?.gameObject.SetActive(!shown);
        if (!shown)
        {
            if (achiveHint != null) achiveHint.text = Platform.Term(WIN_TERM);
            return;
        }
        var buy = value == statePerson.buy;
        if (buyBtnImg != null)
        {
            buyBtnImg.sprite = buy ? buyImg : playImg;
        }
        if (buyBtnText != null)
        {
            buyBtnText.text = Platform.Term(buy ? BUY_TERM : PLAY_TERM);
            buyBtnText.color = buy ? buyTextColor : playTextColor;
            buyBtnText.transform.localPosition = buy ? buyTextAt : playTextAt;
        }
        if (shadowBuyText != null)
        {
            shadowBuyText.gameObject.SetActive(buy);
            shadowBuyText.text = buyBtnText?.text ?? "";
        }
        playIcon?.SetActive(!buy);
    }

    /// <summary>The play picture on the main button, hidden while it buys.</summary>
    public Engine.Scene.GameObject? playIcon;

    /// <summary>Where the button's word stands: beside the play picture, or before the price.</summary>
    public System.Numerics.Vector2 playTextAt, buyTextAt;
}
