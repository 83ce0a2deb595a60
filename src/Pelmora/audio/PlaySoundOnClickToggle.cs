using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.audio;

/// <summary>
/// Plays its sound on every change of the toggle on the same object, once <see cref="_delayBeforeWork"/> seconds
/// have passed since it first became active: a window that sets its toggles while opening stays quiet.
/// </summary>
public sealed class PlaySoundOnClickToggle : Component
{
    public AudioClip? _sound;

    public float _delayBeforeWork;

    private Toggle? _toggle;
    private double _readyAt;

    // Real time: settings windows open over a paused game.
    protected override void Start()
    {
        _readyAt = World.Time.unscaledTime + _delayBeforeWork;
        _toggle = GetComponent<Toggle>();
        if (_toggle != null) _toggle.onValueChanged += Changed;
    }

    protected override void OnDestroy()
    {
        if (_toggle != null) _toggle.onValueChanged -= Changed;
    }

    private void Changed(bool _)
    {
        if (World.Time.unscaledTime >= _readyAt) AudioController.PlaySound(_sound, 1f);
    }
}
