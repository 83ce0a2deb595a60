/*
 * Holds the keys under which GameSounds registers its clips, and the lists that group them. A
 * constant such as Click serves twice: as the key in Makers and as the name its clip is built
 * with. A new clip therefore needs a constant, an entry in Makers and a place in Effects or Music,
 * and nothing here checks that they agree. The clips of MetaSoundNames are in none of these lists.
 */
namespace Pelmora.content.sound;

/// <summary>The names of every clip the game registers; use these, not the texts.</summary>
public static class SoundNames
{
    /// <summary>
    /// Texts must differ from one another: Makers is filled by key, so a repeated text would
    /// replace the earlier maker without an error.
    /// </summary>
    public const string Click = "sound/click";
    public const string Coin = "sound/coin";
    public const string OneCoin = "sound/one_coin";
    public const string Bonus = "sound/bonus";
    public const string Happy1 = "sound/happy1";
    public const string Happy2 = "sound/happy2";
    public const string Happy3 = "sound/happy3";
    public const string Sad1 = "sound/sad1";
    public const string Sad2 = "sound/sad2";
    public const string Sad3 = "sound/sad3";
    public const string Loser = "sound/loser";
    public const string DragonFire = "sound/dragon_fire";
    public const string Freeze = "sound/freeze";
    public const string Protection = "sound/protection";
    public const string Buy = "sound/buy";
    public const string Gift = "sound/gift";
    public const string NewRecord = "sound/new_record";
    public const string NumberTick = "sound/number_tick";
    public const string Bounds = "sound/bounds";
    public const string ForwardSting1 = "sound/forward_sting1";
    public const string ForwardSting2 = "sound/forward_sting2";
    public const string Death = "sound/death";

    public const string MusicMenu = "music/menu";
    public const string MusicNormal1 = "music/normal1";
    public const string MusicNormal2 = "music/normal2";
    public const string MusicDungeon = "music/dungeon";

    /// <summary>
    /// Counted from 0, unlike the names: Happy[0] is Happy1.
    /// </summary>
    public static readonly string[] Happy = [Happy1, Happy2, Happy3];
    public static readonly string[] Sad = [Sad1, Sad2, Sad3];

    /// <summary>
    /// Kept by hand: these 22 names and the four of Music match the 26 keys of Makers.
    /// </summary>
    public static readonly string[] Effects =
    [
        Click, Coin, OneCoin, Bonus, Happy1, Happy2, Happy3, Sad1, Sad2, Sad3, Loser, DragonFire, Freeze,
        Protection, Buy, Gift, NewRecord, NumberTick, Bounds, ForwardSting1, ForwardSting2, Death,
    ];

    public static readonly string[] Music = [MusicMenu, MusicNormal1, MusicNormal2, MusicDungeon];
}
