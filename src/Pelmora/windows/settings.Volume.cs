/*
 * Changes the music and effects volumes in whole steps and draws each as a row of lit and dark
 * images. A press of minus or plus reads the current volume from AudioController, sets the new one
 * there, stores it and redraws both rows. The image lists and buttons are filled by
 * settingsTemplate while it builds the window.
 */
using Pelmora.audio;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

public sealed partial class settings
{
    /// <summary>Each volume goes in this many steps from silent to full.</summary>
    public const int VOLUME_STEPS = 5;

    public static readonly Engine.Rendering.Color StepLit = Engine.Rendering.Color.FromHex("#FFD84D");
    public static readonly Engine.Rendering.Color StepDark = Engine.Rendering.Color.FromHex("#D9CDE8");

    public readonly List<Image> musicSteps = new();
    public readonly List<Image> effectsSteps = new();
    public Button? musicDown, musicUp, effectsDown, effectsUp;

    /// <summary>
    /// A volume between two steps goes to the nearest one; a tie goes to the even step, so 0.5
    /// gives 2.5 and then 2.
    /// </summary>
    public static int stepsOf(float volume) => (int)MathF.Round(Math.Clamp(volume, 0f, 1f) * VOLUME_STEPS);

    public void changeMusic(int by)
    {
        // The cast keeps the division in floats, as 4 / 5 in integers would be 0. From 0.6, one
        // step up is 3 + 1 = 4, stored as 0.8.
        var volume = Math.Clamp(stepsOf(AudioController.musicVolume) + by, 0, VOLUME_STEPS) / (float)VOLUME_STEPS;
        AudioController.setMusicVolume(volume);
        playerSettings.setMusicVolume(World.Store, volume);
        ShowVolumes();
    }

    public void changeEffects(int by)
    {
        var volume = Math.Clamp(stepsOf(AudioController.effectsVolume) + by, 0, VOLUME_STEPS) / (float)VOLUME_STEPS;
        AudioController.setEffectsVolume(volume);
        playerSettings.setEffectsVolume(World.Store, volume);
        ShowVolumes();
    }

    private void ShowVolumes()
    {
        Show(musicSteps, musicDown, musicUp, stepsOf(AudioController.musicVolume));
        Show(effectsSteps, effectsDown, effectsUp, stepsOf(AudioController.effectsVolume));
    }

    private static void Show(List<Image> steps, Button? down, Button? up, int lit)
    {
        for (var i = 0; i < steps.Count; i++) steps[i].color = i < lit ? StepLit : StepDark;
        if (down != null) down.interactable = lit > 0;
        if (up != null) up.interactable = lit < VOLUME_STEPS;
    }
}
