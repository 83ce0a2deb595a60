using Pelmora.Engine.Audio;
using Pelmora.Engine.Content;

namespace Pelmora.content.sound;

/// <summary>
/// Every clip of the game by name. Clips are made on first use (the content registry keeps them),
/// so start-up pays only for what it plays.
/// </summary>
public static partial class GameSounds
{
    /// <summary>Effects peak here; music lies well below.</summary>
    public const float EffectPeak = 0.7f;

    public static readonly IReadOnlyDictionary<string, Func<AudioClip>> Makers = new Dictionary<string, Func<AudioClip>>
    {
        [SoundNames.Click] = Click,
        [SoundNames.NumberTick] = NumberTick,
        [SoundNames.Bounds] = Bounds,
        [SoundNames.OneCoin] = OneCoin,
        [SoundNames.Coin] = Coin,
        [SoundNames.Buy] = Buy,
        [SoundNames.Happy1] = Happy1,
        [SoundNames.Happy2] = Happy2,
        [SoundNames.Happy3] = Happy3,
        [SoundNames.Sad1] = Sad1,
        [SoundNames.Sad2] = Sad2,
        [SoundNames.Sad3] = Sad3,
        [SoundNames.Loser] = Loser,
        [SoundNames.Death] = Death,
        [SoundNames.NewRecord] = NewRecord,
        [SoundNames.ForwardSting1] = ForwardSting1,
        [SoundNames.ForwardSting2] = ForwardSting2,
        [SoundNames.Bonus] = Bonus,
        [SoundNames.Gift] = Gift,
        [SoundNames.DragonFire] = DragonFire,
        [SoundNames.Freeze] = Freeze,
        [SoundNames.Protection] = Protection,
        [SoundNames.MusicMenu] = GameMusic.Menu,
        [SoundNames.MusicNormal1] = GameMusic.Normal1,
        [SoundNames.MusicNormal2] = GameMusic.Normal2,
        [SoundNames.MusicDungeon] = GameMusic.Dungeon,
    };

    public static void Register(ContentRegistry content)
    {
        foreach (var (name, make) in Makers) content.RegisterSharedClip(name, make);
    }

    private static float N(string note) => SoundSynth.Note(note);

    /// <summary>Effects get their top softened and their ends faded before the level is set.</summary>
    private static AudioClip Effect(string name, float[] buf, float peak = EffectPeak)
    {
        SoundSynth.LowPass(buf, 6500f);
        return SoundSynth.Finish(name, buf, peak);
    }
}
