/*
 * Checks the game's sound clips at three points: the registry that GameSounds fills, the samples
 * each maker returns, and the fields of a level's music component that SoundLists fills. The
 * Effects and Music lists of SoundNames drive the first two, so a name added there is tested
 * without a change here. Each test builds its own clips or world and shares only the name list.
 */
using Pelmora.audio;
using Pelmora.content.sound;
using Pelmora.Engine.Hosting;

namespace Pelmora.Tests.audio;

public class GameSoundsTests
{
    private static readonly string[] Names = [.. SoundNames.Effects, .. SoundNames.Music];

    public static TheoryData<string> AllNames => new(Names);

    [Fact]
    public void EveryNamedClip_IsRegistered_AndNothingElse()
    {
        var world = new World();
        GameSounds.Register(world.Content);
        Assert.All(Names, name => Assert.True(world.Content.HasClip(name), name));
        // Both sides are sorted, so order is free, but an extra maker fails, and so does a name
        // listed twice, since keys are unique.
        Assert.Equal(Names.Order(), GameSounds.Makers.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Clip_IsSoft_AtItsLevel_AndFadesAtBothEnds(string name)
    {
        var clip = GameSounds.Makers[name]();
        var s = clip.samples;
        var music = name.StartsWith("music/");

        Assert.Equal(name, clip.name);
        Assert.Equal(44100, clip.sampleRate);
        if (music) Assert.InRange(clip.length, 20f, 40f);
        else Assert.InRange(clip.length, 0.03f, 3f);
        Assert.All(s, x => Assert.True(float.IsFinite(x)));

        var peak = s.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, music ? 0.35f : 0.8f);

        // a sound that starts or stops away from zero clicks
        var edge = 22;
        Assert.True(MathF.Abs(s[0]) < 1e-3f && MathF.Abs(s[^1]) < 1e-3f, "first or last sample off zero");
        // At 44100 samples a second, 22 samples are about 0.5 ms; within them a clip with a peak
        // of 0.3 must stay under 0.03.
        Assert.True(s.Take(edge).Max(MathF.Abs) < 0.1f * peak, "no fade in");
        Assert.True(s.TakeLast(edge).Max(MathF.Abs) < 0.1f * peak, "no fade out");
    }

    [Fact]
    public void LevelSoundSet_TakesTheClipsOfItsNames()
    {
        var world = new World();
        GameSounds.Register(world.Content);
        var set = world.CreateObject("level").AddComponent<ListGameMusic>();
        SoundLists.Fill(set, world.Content);

        // The ?. turns an unfilled field into a null name, so the comparison shows the gap instead
        // of throwing.
        Assert.Equal(
            [SoundNames.Bonus, SoundNames.Coin, SoundNames.OneCoin, SoundNames.DragonFire, SoundNames.Loser, .. SoundNames.Happy],
            new[] { set.bonusSound, set.coinSound, set.oneCoinSound, set.dragonFire, set.loser }.Concat(set.happySound).Select(c => c?.name));
        Assert.Equal([SoundNames.MusicNormal1, SoundNames.MusicNormal2], set._listNormalMusic._audioClips.Select(c => c?.name));
        Assert.Equal([SoundNames.MusicDungeon], set._listDangeonMusic._audioClips.Select(c => c?.name));
    }
}
