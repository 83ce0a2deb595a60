using System.Globalization;
using Pelmora.data;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.meta;

/// <summary>One day of the daily row: its number, its prize (hidden in a gift until its day), today's tag or a tick.</summary>
public sealed class oneBonusDay : Component
{
    public const string TEMPLATE = "meta/daily/day";
    public const string DAY_TEXT_KEY = "other/dayNum";

    public Text? dayNumber;
    public Text? dayNumberShadow;
    public List<GameObject> _giftParts = new();
    public Text? countBonus;
    public Image? labelImg;
    public bool _randomBonus;
    public Sprite? check;
    public Sprite? labelCurrent;
    public Color labelTextCurrent = Color.white;
    public Color labelTextLast = Color.FromHex("#3FB52E");
    public Color labeltextNext = Color.FromHex("#6A5C8A");
    public Color blackShadow = new(0.17f, 0.13f, 0.25f, 0.5f);
    public Color whiteColor = Color.white;
    public Image? img;
    /// <summary>A second, smaller picture, for a day that pays two things.</summary>
    public Image? img2;
    public Text? count2;
    public int dayNum;
    /// <summary>What this day pays, each kind with its amount.</summary>
    public List<dailyBonus.dayPrize> thing = new();
    public int count;
    public DilyController? owner;

    /// <summary>Runs the payments when the day is taken.</summary>
    public event Action? onClick;

    public void setNumber(int num)
    {
        dayNum = num - 1;
        var text = Platform.Term(DAY_TEXT_KEY) + " " + num.ToString(CultureInfo.InvariantCulture);
        if (dayNumber != null) dayNumber.text = text;
        if (dayNumberShadow != null) dayNumberShadow.text = text;
    }

    public void setCurrent()
    {
        foreach (var part in _giftParts) part.SetActive(false);
        img?.gameObject.SetActive(true);
        if (countBonus != null)
        {
            countBonus.gameObject.SetActive(true);
            countBonus.text = "x" + count.ToString(CultureInfo.InvariantCulture);
        }
        if (labelImg != null)
        {
            if (labelCurrent != null) labelImg.sprite = labelCurrent;
            labelImg.gameObject.SetActive(true);
        }
        if (dayNumber != null) dayNumber.color = labelTextCurrent;
        if (dayNumberShadow != null) dayNumberShadow.color = whiteColor.WithAlpha(0f);
        showSecond(true);
    }

    public void setNext()
    {
        // The prize waits inside its gift: a picture bigger than the gift would peek out around it.
        img?.gameObject.SetActive(false);
        labelImg?.gameObject.SetActive(false);
        countBonus?.gameObject.SetActive(false);
        if (dayNumber != null) dayNumber.color = labeltextNext;
        if (dayNumberShadow != null) dayNumberShadow.color = blackShadow;
        showSecond(false);
    }

    public void setCheck()
    {
        foreach (var part in _giftParts) part.SetActive(false);
        img?.gameObject.SetActive(true);
        if (img != null) img.sprite = check;
        labelImg?.gameObject.SetActive(false);
        countBonus?.gameObject.SetActive(false);
        if (dayNumber != null) dayNumber.color = labelTextLast;
        if (dayNumberShadow != null) dayNumberShadow.color = blackShadow;
        showSecond(false);
    }

    /// <summary>The prize's picture, fitted inside the picture's place (never enlarged past its own size).</summary>
    public void setImgBonus(Sprite? sprite)
    {
        if (img?.rectTransform is not { } rt) return;
        if (_frame == null) _frame = rt.sizeDelta;
        img.sprite = sprite;
        if (sprite == null) return;
        var native = sprite.nativeSize;
        var scale = MathF.Min(1f, MathF.Min(_frame.Value.X / native.X, _frame.Value.Y / native.Y));
        rt.sizeDelta = native * scale;
    }

    private System.Numerics.Vector2? _frame;

    /// <summary>Pressed: the day pays when it is today's.</summary>
    public void getBonus()
    {
        if (owner != null && dayNum == owner.getDayNum()) owner.clickGet();
    }

    /// <summary>Runs the payments added to the day.</summary>
    public void pay() => onClick?.Invoke();

    private void showSecond(bool on)
    {
        var has = thing.Count > 1;
        img2?.gameObject.SetActive(on && has);
        count2?.gameObject.SetActive(on && has);
    }
}
