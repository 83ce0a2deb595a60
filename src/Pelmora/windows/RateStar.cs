/*
 * Turns pointer events on one star into changes of the prompt that all its stars share. The
 * prompt's _starsCount holds the zero-based number of the chosen star, or -1 for none, while light
 * takes how many to light: star 2 stores 2 and lights 3.
 */
using Pelmora.audio;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.windows;

/// <summary>One star of the rating prompt; stars 0 to this one light while the finger is on it.</summary>
public sealed class RateStar : Component, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler, IPointerUpHandler
{
    public Image? _image;
    public rateAlarmWindow? _rateController;
    public int _id;
    public AudioClip? lightSound;

    public void setLit(bool lit)
    {
        if (_image != null) _image.enabled = lit;
    }

    public void touchStarted()
    {
        // The pattern fails both for a missing prompt and for one that is not enabled.
        if (_rateController is not { _isEnabled: true } prompt) return;
        prompt.light(_id + 1);
        prompt._starsCount = _id;
        AudioController.PlaySound(lightSound);
    }

    public void touchActive()
    {
        if (_rateController is not { _isEnabled: true } prompt) return;
        // Compared before the count is overwritten below, so entering the star already chosen
        // stays silent.
        if (prompt._starsCount != _id) AudioController.PlaySound(lightSound);
        prompt.light(_id + 1);
        prompt._starsCount = _id;
    }

    public void touchCanselled()
    {
        // If another star has already taken the choice, a late exit from this one must not clear
        // it.
        if (_rateController is not { _isEnabled: true } prompt || prompt._starsCount != _id) return;
        prompt.light(0);
        prompt._starsCount = -1;
    }

    public void touchEnded() => _rateController?.endTouch();

    public void OnPointerDown(PointerEventData eventData) => touchStarted();

    public void OnPointerEnter(PointerEventData eventData) => touchActive();

    public void OnPointerExit(PointerEventData eventData) => touchCanselled();

    public void OnPointerUp(PointerEventData eventData) => touchEnded();
}
