using Pelmora.audio;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>A tap on an enemy makes its sound and its little show; taps while it still sounds are not heard.</summary>
public sealed class ClickEnemy : Component, IPointerClickHandler
{
    /// <summary>The trigger of the tapped dragon's show.</summary>
    public const string CLICK = "click";

    public AudioClip? _clickSound;

    /// <summary>Plays the show; none on an enemy without one.</summary>
    public Animator? _animator;

    /// <summary>The sound's length, taken when the component is created.</summary>
    public float soundSec;

    /// <summary>When the sound last played, in seconds since the map was loaded.</summary>
    public double _lastClick;

    // Enemies are made with their map, so this is when the map was loaded.
    private double _loadedAt;
    private bool _heard;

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
        // The first tap is always heard, also in the map's first second.
        if (_heard && now - _lastClick <= soundSec) return;
        _heard = true;
        _lastClick = now;
        AudioController.PlaySound(_clickSound, 1f);
        if (_animator != null && _animator.isActiveAndEnabled) _animator.SetTrigger(CLICK);
    }

    public void OnPointerClick(PointerEventData eventData) => Click();
}
