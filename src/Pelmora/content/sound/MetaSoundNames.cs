namespace Pelmora.content.sound;

/// <summary>The clips of the menu's extras: the waiting gift, the coin shower, a locked cell, the characters' hellos, a rating star.</summary>
public static class MetaSoundNames
{
    public const string GiftLoop = "sound/gift_loop";
    public const string CoinLoop = "sound/coin_loop";
    public const string Locked = "sound/locked";
    public const string Star = "sound/star";

    /// <summary>One hello a character, by its place in the menu.</summary>
    public static readonly string[] Hello = ["sound/hello1", "sound/hello2", "sound/hello3", "sound/hello4", "sound/hello5", "sound/hello6"];
}
