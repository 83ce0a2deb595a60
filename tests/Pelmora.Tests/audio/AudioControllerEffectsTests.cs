/*
 * Tests effects, ambient loops and the master sound switch of the static AudioController. Each
 * test gets a new headless world and silent backend from AudioFixture, calls the service, moves
 * time on through Host, and then looks at the backend's voices and the AudioSource components on
 * the music object.
 */
using Pelmora.audio;
using Pelmora.Engine.Audio;

namespace Pelmora.Tests.audio;

public class AudioControllerEffectsTests : AudioFixture
{
    private readonly AudioClip _pop = Clip("pop", 0.5f), _wind = Clip("wind", 1f), _rain = Clip("rain", 1f);

    /// <summary>
    /// The music source itself is counted, so 1 means that no effect or ambient source is left.
    /// </summary>
    private int SourcesOnHost => AudioController.musicSource!.gameObject.GetComponents<AudioSource>().Count;

    [Fact]
    public void NoClip_WarnsAndPlaysNothing()
    {
        AudioController.PlaySound(null, 1f);
        Assert.True(LogSink.Contains("Try play null sound."));
        Assert.Empty(Backend.Voices);
        Assert.Equal(1, SourcesOnHost);
    }

    [Fact]
    public void Effects_Overlap_AndTheirSourcesGoAfterTheClipsLength()
    {
        AudioController.PlaySound(_pop, 0.6f);
        AudioController.PlaySound(_pop, 1.5f);
        Assert.Equal(2, Backend.Voices.Count);
        // The asked 1.5 is cut to 1. Sorting keeps the check free of the order in which voices are
        // listed.
        Assert.Equal([0.6f, 1f], Backend.Voices.Select(Backend.GetVolume).Order());
        Assert.Equal(3, SourcesOnHost);

        // The clip lasts 0.5 seconds: at 0.4 both effect sources must still be there, at 0.6 both
        // must be gone.
        Host.RunSeconds(0.4);
        Assert.Equal(3, SourcesOnHost);
        Host.RunSeconds(0.2);
        Assert.Equal(1, SourcesOnHost);
        Assert.Empty(Backend.Voices);
    }

    [Fact]
    public void Ambient_PlaysOnce_PerClip_UntilStopped()
    {
        AudioController.PlayAmbient(_wind, 0.5f);
        AudioController.PlayAmbient(_wind, 0.5f);
        AudioController.PlayAmbient(_rain, 0.5f);
        // Well past the clips' one second, so the ambients are only still there if they loop. The
        // second call for the wind adds no voice.
        Host.RunSeconds(2.5);
        Assert.Equal(2, AudioController.ambientCount);
        Assert.Equal(2, Backend.Voices.Count);

        // This clip was never started as an ambient, so stopping it must leave the others alone.
        AudioController.StopAmbient(_pop);
        Assert.Equal(2, AudioController.ambientCount);

        AudioController.StopAmbient(_wind);
        Host.RunFrames(1);
        Assert.Equal([_rain], PlayingClips);
        // The music source and the rain's.
        Assert.Equal(2, SourcesOnHost);

        AudioController.PlayAmbient(_wind, 0.5f);
        Assert.Equal(2, AudioController.ambientCount);
    }

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void AmbientVolume_IsClamped(float asked, float played)
    {
        AudioController.PlayAmbient(_wind, asked);
        Assert.Equal(played, Backend.GetVolume(Backend.Voices.Single()));
    }

    [Fact]
    public void SoundOff_SilencesEverything_WhileItAllKeepsRunning()
    {
        AudioController.PlayMusic(_wind);
        AudioController.PlayAmbient(_rain, 1f);
        AudioController.setSoundOn(false);
        AudioController.PlaySound(_pop, 1f);
        // Shorter than the 0.5 second effect, so music, ambient and effect are all still running.
        // The effect was started with sound off and still has a voice.
        Host.RunSeconds(0.3);

        Assert.False(AudioController.isSoundOn());
        Assert.Equal(0f, Backend.MasterVolume);
        Assert.Equal(3, Backend.Voices.Count);

        AudioController.setSoundOn(true);
        Assert.Equal(1f, Backend.MasterVolume);
        Assert.Equal(3, Backend.Voices.Count);

        // A partial volume goes to the world's listener and still counts as sound on.
        AudioController.setSoundVolume(0.5f);
        Assert.Equal(0.5f, AudioListener.GetVolume(Host.World));
        Assert.True(AudioController.isSoundOn());
    }
}
