using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.audio;

/// <summary>Plays its sound on every click of the button on the same object.</summary>
public sealed class PlaySoundOnClickButton : Component
{
    public AudioClip? _sound;

    private Button? _button;

    // Start, not Awake: objects built by code get their button and sound after this component.
    protected override void Start()
    {
        _button = GetComponent<Button>();
        if (_button != null) _button.onClick += Play;
    }

    protected override void OnDestroy()
    {
        if (_button != null) _button.onClick -= Play;
    }

    private void Play() => AudioController.PlaySound(_sound, 1f);
}
