using System.Globalization;
using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.meta;

/// <summary>
/// The menu's main button as it looks for the character in the middle: green with the play picture, orange with
/// "Buy" and the price beside its coin, or gone, a hint in its place, for a character won with a trophy.
/// </summary>
public sealed class menuMainButton
{
    public const string PLAY_TERM = "other/play", BUY_TERM = "other/buy", WIN_TERM = "other/winCharacter";

    public Button? _okBtn;
    public Image? buyBtnImg;
    public Text? buyBtnText;
    public Text? shadowBuyText;
    /// <summary>The price: its coin and its number.</summary>
    public GameObject? groupCount;
    public GameObject? coinImg;
    public Text? cost;
    public Sprite? buyImg;
    public Sprite? playImg;
    public Color playTextColor = Color.white;
    public Color buyTextColor = Color.white;
    /// <summary>The play picture, hidden while the button buys.</summary>
    public GameObject? playIcon;
    /// <summary>Where the button's word stands: beside the play picture, or before the price.</summary>
    public Vector2 playTextAt, buyTextAt;
    /// <summary>Shown instead of the button under a character won through an achievement.</summary>
    public Text? achiveHint;

    public choisePersonController.statePerson state { get; private set; }

    public void show(choisePersonController.statePerson value, int price = 0)
    {
        state = value;
        var shown = value != choisePersonController.statePerson.getAchive;
        var buy = value == choisePersonController.statePerson.buy;
        _okBtn?.gameObject.SetActive(shown);
        groupCount?.SetActive(buy);
        coinImg?.SetActive(buy);
        cost?.gameObject.SetActive(buy);
        if (cost != null) cost.text = price.ToString(CultureInfo.InvariantCulture);
        achiveHint?.gameObject.SetActive(!shown);
        if (!shown)
        {
            if (achiveHint != null) achiveHint.text = Platform.Term(WIN_TERM);
            return;
        }
        if (buyBtnImg != null) buyBtnImg.sprite = buy ? buyImg : playImg;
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

    /// <summary>Usable again, or not while a character just won is being shown.</summary>
    public bool usable
    {
        get => _okBtn?.interactable ?? false;
        set
        {
            if (_okBtn != null) _okBtn.interactable = value;
        }
    }
}
