/*
 * Checks that an audio source and its voice in the backend live and end together. Playing a source
 * opens a voice in the silent backend, which the tests inspect through Voices, GetVolume and
 * MasterVolume. Running the host moves playback on without any sound. xUnit makes a new instance
 * of the class for each test, so backend, log and world are never shared between tests.
 */
using Pelmora.Engine.Audio;
using Pelmora.Engine.Diagnostics;
using Pelmora.Engine.Hosting;

namespace Pelmora.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly SilentAudioBackend _backend = new();
    private readonly MemoryLogSink _log = new();
    private readonly HeadlessHost _host;
    /// <summary>
    /// The first test brackets this clip's length: still playing after 0.25 s, over by 0.55 s.
    /// </summary>
    private readonly AudioClip _clip = new("half", new float[22050]);

    /// <summary>
    /// The host is made here because a field initialiser can't use the other instance fields.
    /// </summary>
    public AudioSourceTests() => _host = new HeadlessHost(new WorldOptions { Audio = _backend, Log = new Log(_log) });

    private AudioSource MakeSource(bool loop = false)
    {
        var source = _host.World.CreateObject("speaker").AddComponent<AudioSource>();
        source.clip = _clip;
        source.loop = loop;
        return source;
    }

    [Fact]
    public void PlayingState_FollowsTheVoice_UntilTheClipRunsOut()
    {
        var source = MakeSource();
        Assert.False(source.isPlaying);
        source.Play();
        _host.RunSeconds(0.25);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.2f, 0.3f);
        _host.RunSeconds(0.3);
        Assert.False(source.isPlaying);
        // A voice that runs out is also removed from the backend, with no call to stop it.
        Assert.Empty(_backend.Voices);
    }

    [Fact]
    public void Looping_KeepsPlaying_AndPlayAgainRestartsWithOneVoice()
    {
        var source = MakeSource(loop: true);
        source.Play();
        _host.RunSeconds(1.2);
        Assert.True(source.isPlaying);
        // Playing again replaces the running voice instead of adding a second one. The time reads
        // 0 because no frame has run since.
        source.Play();
        Assert.Single(_backend.Voices);
        Assert.Equal(0f, source.time);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Voice_Ends_WhenTheSourceIsDestroyedOrDisabled(bool destroy)
    {
        var source = MakeSource(loop: true);
        source.Play();
        if (destroy) source.gameObject.Destroy();
        else source.gameObject.SetActive(false);
        // The checks wait one frame, so the voice may end either within the call or while the
        // frame runs. Even a destroyed source can still be asked whether it is playing.
        _host.RunFrames(1);
        Assert.Empty(_backend.Voices);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void DestroyingTheComponentAlone_EndsItsVoice()
    {
        var source = MakeSource(loop: true);
        source.Play();
        // Just the component goes; its object stays in the world, so the voice has to end with the
        // component itself.
        _host.World.Destroy(source);
        _host.RunFrames(1);
        Assert.Empty(_backend.Voices);
    }

    [Fact]
    public void DisabledSource_DoesNotPlay_AndSaysSo()
    {
        var source = MakeSource();
        source.enabled = false;
        // Playing a disabled source throws nothing: it opens no voice and leaves a message in the
        // log.
        source.Play();
        Assert.Empty(_backend.Voices);
        Assert.True(_log.Contains("Can not play a disabled audio source"));
    }

    [Fact]
    public void PlayOnAwake_StartsOnEveryActivation()
    {
        var source = MakeSource(loop: true);
        source.playOnAwake = true;
        // The flag is set when the source is already active, so the object must go off and on
        // again for it to count. No frame is needed: the source plays as soon as the object is
        // active.
        source.gameObject.SetActive(false);
        source.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Volume_IsClampedAndReachesThePlayingVoice()
    {
        var source = MakeSource(loop: true);
        source.Play();
        // Set while the voice is playing and read back without running a frame, so the clamped
        // value must be passed on at once.
        source.volume = 1.5f;
        Assert.Equal(1f, _backend.GetVolume(_backend.Voices.Single()));
        source.volume = 0.25f;
        Assert.Equal(0.25f, _backend.GetVolume(_backend.Voices.Single()));
    }

    [Fact]
    public void MasterVolume_IsKeptPerWorld_AndHandedToTheBackend()
    {
        // A second world shows that the volume is not global: muting the first leaves this one at
        // 1.
        var other = new HeadlessHost();
        Assert.Equal(1f, AudioListener.GetVolume(_host.World));
        AudioListener.SetVolume(_host.World, 0f);
        Assert.Equal(0f, AudioListener.GetVolume(_host.World));
        Assert.Equal(0f, _backend.MasterVolume);
        Assert.Equal(1f, AudioListener.GetVolume(other.World));
    }
}
