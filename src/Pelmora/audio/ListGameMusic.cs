using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;

namespace Pelmora.audio;

/// <summary>The level's own music lists and effect sounds; other parts of the level ask it to play them.</summary>
public sealed class ListGameMusic : Component
{
    public ListMusicConfig _listNormalMusic = new();
    public ListMusicConfig _listDangeonMusic = new();
    public AudioClip? bonusSound;
    public AudioClip?[] happySound = [];
    public AudioClip? coinSound;
    public AudioClip? oneCoinSound;
    public AudioClip? dragonFire;
    public AudioClip? loser;

    /// <summary>Picks the happy sound; the world's shared generator when unset.</summary>
    public Random? random;

    public void playNormalSound() => AudioController.PlayListMusic(_listNormalMusic);

    public void playDangion() => AudioController.PlayListMusic(_listDangeonMusic);

    public void playGetBonus() => AudioController.PlaySound(bonusSound, 1f);

    public void playCoinSound() => AudioController.PlaySound(coinSound, 1f);

    public void playOneCoinSound() => AudioController.PlaySound(oneCoinSound, 1f);

    public void playDragonFire() => AudioController.PlaySound(dragonFire, 1f);

    public void playLoser() => AudioController.PlaySound(loser, 1f);

    public void playHappy()
    {
        var clips = happySound ?? [];
        var clip = clips.Length == 0 ? null : clips[(random ?? World.Random).Next(clips.Length)];
        AudioController.PlaySound(clip, 1f);
    }
}
