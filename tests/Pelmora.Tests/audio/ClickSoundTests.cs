/*
 * Tests the components that play a sound when a button is clicked or a toggle changes, by counting
 * the voices on the silent backend.
 */
using Pelmora.audio;
using Pelmora.Engine.Audio;
using Pelmora.Engine.UI;

namespace Pelmora.Tests.audio;

public class ClickSoundTests : AudioFixture
{
    /// <summary>
    /// Long enough that no voice ends during a test, so the voice count equals the number of sounds
    /// started.
    /// </summary>
    private readonly AudioClip _click = Clip("click", 10f);

    [Fact]
    public void Button_PlaysOnEveryClick_UntilTheSoundComponentGoes()
    {
        var go = Host.World.CreateObject("ok", rect: true);
        var button = go.AddComponent<Button>();
        var sound = go.AddComponent<PlaySoundOnClickButton>();
        sound._sound = _click;
        Host.RunFrames(1);

        button.Click();
        button.Click();
        Assert.Equal(2, Backend.Voices.Count);

        Host.World.Destroy(sound);
        // The count must stay at 2 after this frame, so the removed component no longer reacts to
        // clicks.
        Host.RunFrames(1);
        button.Click();
        Assert.Equal(2, Backend.Voices.Count);
    }

    [Fact]
    public void Toggle_StaysQuietForItsDelay_EvenWhilePaused_ThenPlaysOnEveryChange()
    {
        var go = Host.World.CreateObject("sound switch", rect: true);
        var toggle = go.AddComponent<Toggle>();
        var sound = go.AddComponent<PlaySoundOnClickToggle>();
        (sound._sound, sound._delayBeforeWork) = (_click, 0.5f);
        // With game time stopped, the delay can only run out if it is counted in unscaled time.
        Host.World.Time.timeScale = 0f;
        Host.RunFrames(1);

        toggle.isOn = true;
        Assert.Empty(Backend.Voices);

        Host.RunSeconds(0.5);
        // Switching off and switching on each play once, which makes two; the change during the
        // delay added none.
        toggle.isOn = false;
        toggle.isOn = true;
        Assert.Equal(2, Backend.Voices.Count);
    }
}
