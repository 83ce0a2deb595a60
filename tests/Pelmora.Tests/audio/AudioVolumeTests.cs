/*
 * Tests that music and effects have separate volumes beneath the master volume. Volumes are set on
 * AudioController and read back from the backend's voices, to show what would really be heard.
 */
using Pelmora.audio;
using Pelmora.Engine.Audio;

namespace Pelmora.Tests.audio;

public class AudioVolumeTests : AudioFixture
{
    private readonly AudioClip _tune = Clip("tune", 5f), _pop = Clip("pop", 0.5f), _wind = Clip("wind", 1f);

    /// <summary>
    /// Single throws unless exactly one voice plays the clip, so a test may have each clip sounding
    /// only once.
    /// </summary>
    private float VolumeOf(AudioClip clip) => Backend.GetVolume(Backend.Voices.Single(v => Backend.GetClip(v) == clip));

    [Fact]
    public void MusicAndEffects_HaveTheirOwnVolumes_ThatReachWhatIsPlayingAtOnce()
    {
        AudioController.PlayMusic(_tune);
        AudioController.PlayAmbient(_wind, 0.5f);
        AudioController.setMusicVolume(0.4f);
        AudioController.setEffectsVolume(0.6f);
        Assert.Equal(0.4f, VolumeOf(_tune), 3);
        // The ambient's own 0.5 times the effects volume 0.6, applied while it is already playing.
        Assert.Equal(0.3f, VolumeOf(_wind), 3);

        AudioController.PlaySound(_pop, 0.5f);
        Assert.Equal(0.3f, VolumeOf(_pop), 3);
        AudioController.setEffectsVolume(1f);
        // Back to its own 0.5, so the earlier 0.6 scaled that volume without replacing it.
        Assert.Equal(0.5f, VolumeOf(_wind), 3);
        Assert.Equal(0.4f, VolumeOf(_tune), 3);
        Assert.Equal(1f, Backend.MasterVolume);
    }

    [Fact]
    public void TheNextTrack_KeepsTheMusicVolume_AndTheMasterSwitchStillSilencesAll()
    {
        var a = Clip("a", 0.2f);
        var b = Clip("b", 0.2f);
        AudioController.setMusicVolume(0.2f);
        AudioController.PlayListMusic(new ListMusicConfig { _audioClips = [a, b] });
        // Past the first track's 0.2 seconds, so the voice measured belongs to the second.
        Host.RunSeconds(0.3);
        Assert.Equal(0.2f, Backend.GetVolume(Backend.Voices.Single()), 3);
        AudioController.setSoundOn(false);
        Assert.Equal(0f, Backend.MasterVolume);
        Assert.Equal(0.2f, AudioController.musicVolume);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_AreKeptBetweenSilentAndFull(float asked, float kept)
    {
        // NaN has to end as silence; a plain Math.Clamp would let it through.
        AudioController.setMusicVolume(asked);
        AudioController.setEffectsVolume(asked);
        Assert.Equal((kept, kept), (AudioController.musicVolume, AudioController.effectsVolume));
    }
}
