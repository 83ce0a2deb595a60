using Pelmora.content.sound;
using Pelmora.Engine.Content;

namespace Pelmora.audio;

// The music lists and the level's sound set, made from the registered clips.
public static class SoundLists
{
    public static ListMusicConfig MenuList(ContentRegistry content) => new(content.GetClip(SoundNames.MusicMenu));

    /// <summary>Both map tunes; a return from the dungeon moves on to the other one.</summary>
    public static ListMusicConfig NormalList(ContentRegistry content) =>
        new([content.GetClip(SoundNames.MusicNormal1), content.GetClip(SoundNames.MusicNormal2)], countRepeatedBeforeNext: 0);

    public static ListMusicConfig DungeonList(ContentRegistry content) => new(content.GetClip(SoundNames.MusicDungeon));

    /// <summary>Gives the level's sound holder its lists and effects.</summary>
    public static void Fill(ListGameMusic target, ContentRegistry content)
    {
        target._listNormalMusic = NormalList(content);
        target._listDangeonMusic = DungeonList(content);
        target.bonusSound = content.GetClip(SoundNames.Bonus);
        target.happySound = SoundNames.Happy.Select(content.GetClip).ToArray();
        target.coinSound = content.GetClip(SoundNames.Coin);
        target.oneCoinSound = content.GetClip(SoundNames.OneCoin);
        target.dragonFire = content.GetClip(SoundNames.DragonFire);
        target.loser = content.GetClip(SoundNames.Loser);
    }
}
