using Pelmora.audio;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>A tap on an enemy makes its sound; taps while it still sounds are not heard.</summary>
public sealed class ClickEnemy : Component, IPointerClickHandler
{
    public AudioClip? _clickSound;

    /// <summary>The sound's length, taken when the component is created.</summary>
    public float soundSec;

    /// <summary>When the sound last played, in seconds since the map was loaded.</summary>
    public double _lastClick;

    // Enemies are made with their map, so this is when the map was loaded.
    private double _loadedAt;

    protected override void Awake()
    {
        takeLength();
        _loadedAt = World.Time.time;
    }

    // Templates give the clip after adding the component.
    protected override void Start() => takeLength();

    private void takeLength()
    {
        if (soundSec <= 0 && _clickSound != null) soundSec = _clickSound.length;
    }

    public void Click()
    {
        var now = World.Time.time - _loadedAt;
        if (now - _lastClick <= soundSec) return;
        _lastClick = now;
        AudioController.PlaySound(_clickSound, 1f);
    }

    public void OnPointerClick(PointerEventData eventData) => Click();
}
