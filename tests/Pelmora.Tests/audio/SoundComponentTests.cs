/*
 * Runs the sound components in a headless world and reads the result from the audio backend: which
 * voices exist and which clip plays as music. Components get their clips after AddComponent, and a
 * frame is then run where start-up has to happen first. The clips last 10 seconds, longer than any
 * test runs, so voices can be counted as plays.
 */
using Pelmora.audio;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;

namespace Pelmora.Tests.audio;

public class SoundComponentTests : AudioFixture
{
    private readonly AudioClip _long = Clip("long", 10f);

    /// <summary>A burst that starts a new cycle every <see cref="duration"/> seconds, or stands still at 0.</summary>
    private sealed class FakeBurst : Component, IParticleBurst
    {
        public bool running = true;
        public float duration { get; set; } = 1f;
        public float time { get; private set; }

        /// <summary>
        /// Wraps to exactly 0 and drops the excess, so a new cycle shows as time falling; when not
        /// running, time never leaves 0.
        /// </summary>
        protected override void Update()
        {
            if (!running) return;
            time += World.Time.deltaTime;
            if (time >= duration) time = 0f;
        }
    }

    /// <summary>
    /// In 2.2 s a running burst of 1 s starts cycles near 0, 1 and 2, hence 3 plays. A burst stuck
    /// at 0 looks like a cycle start all the time, so only the half-cycle gap of 0.5 s limits it:
    /// 0, 0.5, 1, 1.5 and 2, hence 5.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void ParticleSound_PlaysAtEachCycleStart_NoMoreOftenThanHalfACycle(bool running, int plays)
    {
        var go = Host.World.CreateObject("sparkles");
        go.AddComponent<FakeBurst>().running = running;
        go.AddComponent<PlaySoundOnEmitParticlySystem>()._sound = _long;
        Host.RunSeconds(2.2);
        Assert.Equal(plays, Backend.Voices.Count);
    }

    [Fact]
    public void SoundOnEnable_PlaysOnEveryActivation_IncludingTheFirst()
    {
        var go = Host.World.CreateObject("window");
        go.AddComponent<playMusicOnEnable>().sound = _long;
        Host.RunFrames(1);
        go.SetActive(false);
        // No frame follows, so the second play has to start within SetActive itself.
        go.SetActive(true);
        Assert.Equal(2, Backend.Voices.Count);
        Assert.False(LogSink.Contains("Try play null sound."));
    }

    [Fact]
    public void ListMusic_PlaysItsListOnceActive()
    {
        Host.World.CreateObject("menu").AddComponent<ListMusic>()._data = new ListMusicConfig(_long);
        Host.RunFrames(1);
        Assert.Same(_long, Music);
    }

    [Fact]
    public void GameMusic_PlaysEachEffectFromItsField_AndPicksHappySoundsEvenly()
    {
        var clips = Enumerable.Range(0, 9).Select(i => Clip($"c{i}", 10f)).ToArray();
        var game = Host.World.CreateObject("level").AddComponent<ListGameMusic>();
        (game.bonusSound, game.coinSound, game.oneCoinSound, game.dragonFire, game.loser) = (clips[0], clips[1], clips[2], clips[3], clips[4]);
        game.happySound = [clips[5], clips[6], clips[7]];
        game._listNormalMusic = new ListMusicConfig(clips[8]);
        game.random = new Random(5);

        Action[] calls = [game.playGetBonus, game.playCoinSound, game.playOneCoinSound, game.playDragonFire, game.playLoser];
        for (var i = 0; i < calls.Length; i++)
        {
            calls[i]();
            Assert.Contains(clips[i], PlayingClips);
        }
        game.playNormalSound();
        Assert.Same(clips[8], Music);

        var counts = new int[3];
        for (var i = 0; i < 600; i++)
        {
            game.playHappy();
            // The highest voice number is taken as the newest. A clip outside happySound would
            // give index -1 and throw.
            var played = Backend.GetClip(Backend.Voices.Max());
            counts[Array.IndexOf(game.happySound, played)]++;
        }
        // 600 picks over 3 sounds average 200 each; the fixed seed keeps the random sequence the
        // same from run to run.
        Assert.All(counts, c => Assert.InRange(c, 150, 250));
    }
}
