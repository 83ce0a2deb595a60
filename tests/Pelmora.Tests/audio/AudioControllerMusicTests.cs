/*
 * Tests how AudioController picks, keeps and resumes music tracks, and how it holds state for each
 * world. The clips last one second, so the time run through Host decides which track should be
 * playing; Music from the fixture gives the clip on the music channel, or null when it is not
 * playing.
 */
using Pelmora.audio;

namespace Pelmora.Tests.audio;

public class AudioControllerMusicTests : AudioFixture
{
    private readonly Engine.Audio.AudioClip _a = Clip("a", 1f), _b = Clip("b", 1f), _c = Clip("c", 1f), _d = Clip("d", 1f);

    [Fact]
    public void ThreeTracks_NoRepeats_StartAtTheSecond_ThenPlayOnInTurn()
    {
        AudioController.PlayListMusic(new ListMusicConfig([_a, _b, _c]));
        var heard = new List<string?> { Music?.name };
        // Moves the later checks to mid-track, at 1.5, 2.5 and 3.5 seconds, away from the moments
        // when tracks change.
        Host.RunSeconds(0.5);
        for (var i = 0; i < 3; i++)
        {
            Host.RunSeconds(1.0);
            heard.Add(Music?.name);
        }
        Assert.Equal(["b", "c", "a", "b"], heard);
    }

    [Fact]
    public void SameMusicAgain_KeepsTheTrackPlaying_WithoutARestart()
    {
        AudioController.PlayListMusic(new ListMusicConfig([_a, _b]));
        Host.RunSeconds(0.5);
        var voice = Backend.Voices.Single();

        // These are new config objects, so the service cannot go by reference to tell that the
        // music is the same. The unchanged voice and a time past 0.5 show that nothing restarted.
        AudioController.PlayListMusic(new ListMusicConfig([_a, _b]));
        AudioController.PlayListMusic(new ListMusicConfig([_b]));
        Host.RunFrames(1);

        Assert.Equal(voice, Backend.Voices.Single());
        Assert.True(AudioController.musicSource!.time > 0.5f);
    }

    /// <summary>
    /// With 0 or 1 repeats the list comes back one track further on, b to c or a to b; with 2 it is
    /// still on a.
    /// </summary>
    [Theory]
    [InlineData(0, "b", "c")]
    [InlineData(1, "a", "b")]
    [InlineData(2, "a", "a")]
    public void ListComingBack_ResumesFromItsPosition_MovedOnByItsRepeats(int repeats, string first, string back)
    {
        AudioController.PlayListMusic(new ListMusicConfig([_a, _b, _c], repeats));
        Assert.Equal(first, Music?.name);

        AudioController.PlayListMusic(new ListMusicConfig(_d));
        Assert.Equal("d", Music?.name);

        // A new config object again, so the place in the list has to outlive the object that was
        // first passed in.
        AudioController.PlayListMusic(new ListMusicConfig([_a, _b, _c], repeats));
        Assert.Equal(back, Music?.name);
    }

    [Fact]
    public void PlayMusic_LoopsItsOneTrack()
    {
        AudioController.PlayMusic(_a);
        // Two and a half times the clip's length, so without looping the channel would be silent
        // by now.
        Host.RunSeconds(2.5);
        Assert.Equal("a", Music?.name);
        Assert.Single(Backend.Voices);
    }

    [Fact]
    public void MusicHost_OutlivesSceneChanges()
    {
        // The scene builds nothing, so music heard after the load can only come from the object
        // carried over.
        Host.World.Scenes.Register("next", _ => { });
        AudioController.PlayMusic(_a);
        Host.World.Scenes.LoadNow("next");
        Host.RunFrames(2);
        Assert.Equal("a", Music?.name);
        Assert.Equal(AudioController.HostName, AudioController.musicSource!.gameObject.name);
    }

    [Fact]
    public void EmptyOrMissingList_PlaysNothing_AndKeepsRunning()
    {
        AudioController.PlayListMusic(null);
        // A config without clips must neither play nor throw, also in the frames that follow.
        AudioController.PlayListMusic(new ListMusicConfig());
        Host.RunSeconds(0.2);
        Assert.Null(Music);
        Assert.True(LogSink.Contains("Try play null music list."));
    }

    [Fact]
    public void EachWorld_HasItsOwnService_ANewOneStartsAfresh_TheOldOneKeepsItsMusic()
    {
        AudioController.PlayMusic(_a);
        AudioController.setSoundOn(false);
        // Taken before the second Init, because musicSource then answers for the new world.
        var old = AudioController.musicSource!.gameObject;

        var next = new Engine.Hosting.HeadlessHost();
        AudioController.Init(next.World);
        next.RunFrames(1);
        Assert.True(AudioController.isSoundOn());
        Assert.Null(AudioController.currentList);
        Assert.Same(next.World, AudioController.musicSource!.World);

        // Running a frame of the first world makes the static members answer for it again: sound
        // is off and its track is still playing.
        Host.RunFrames(1);
        Assert.False(old.IsDestroyed);
        Assert.False(AudioController.isSoundOn());
        Assert.Same(_a, Music);
    }
}
