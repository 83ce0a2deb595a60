using Pelmora.Engine.Input;

namespace Pelmora.windows;

public sealed partial class rateAlarmWindow : IPointerUpHandler
{
    /// <summary>Lights the first <paramref name="count"/> stars and dims the rest.</summary>
    public void light(int count)
    {
        for (var i = 0; i < _starButtons.Count; i++) _starButtons[i].setLit(i < count);
    }

    /// <summary>The finger was lifted: the star under it is the rating (nothing when it slid off the stars).</summary>
    public void endTouch()
    {
        if (_starsCount < 0 || !_isEnabled) return;
        light(_starsCount + 1);
        _isEnabled = false;
        if (_starsCount > 2) clickOnRate();
        else clickLowStar();
    }

    // A press that began beside the stars and slid onto them ends here.
    public void OnPointerUp(PointerEventData eventData) => endTouch();

    // The keys 1 to 5 give that many stars.
    protected override void Update()
    {
        if (!_isEnabled) return;
        var input = World.Input;
        for (var i = 0; i < Keys.Length && i < _starButtons.Count; i++)
        {
            if (!input.GetKeyDown(Keys[i])) continue;
            _starsCount = i;
            endTouch();
            return;
        }
    }

    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];
}
