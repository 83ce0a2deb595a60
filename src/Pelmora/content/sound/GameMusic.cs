/*
 * Sets the loudness of the music and composes the menu and dungeon tunes, each by one chain of
 * Tune calls that ends in Finish. Chords and melody bars pair up by position, so adding or
 * removing a bar means changing both lists. Every call builds its clip afresh.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

/// <summary>The game's four tunes: calm and bright for the menu and the maps, mysterious for the dungeon.</summary>
public static partial class GameMusic
{
    /// <summary>Music stays well under the effects.</summary>
    public const float Peak = 0.3f;

    /// <summary>
    /// Twelve chords match twelve melody bars, and the closing G leads back to the opening C.
    /// </summary>
    public static AudioClip Menu() => new Tune(100f, ["C", "Am", "F", "G", "C", "Am", "Dm", "G", "F", "G", "C", "G"])
        .Pad(4, 0.05f)
        .Bass(2, 0.3f, [0, 2])
        .Arpeggio(5, 0.06f, [0, 1, 2, 1, 0, 1, 2, 3])
        .Melody([
            "E5:2 G5:2 E5 D5 C5:2", "A4:2 C5:2 E5:4", "F5:2 E5 D5 C5:2 A4:2", "G4:2 B4:2 D5:4",
            "E5:2 G5:2 C6:2 B5 A5", "G5:2 E5:2 C5:4", "D5:2 F5:2 A5:2 G5 F5", "E5:2 D5:2 B4:4",
            "A4 C5 F5:2 E5 D5 C5:2", "B4 D5 G5:2 F5 E5 D5:2", "E5:2 D5 C5 G4:4", "-:2 D5 E5 F5:2 D5:2",
        ], 0.22f)
        .Finish(SoundNames.MusicMenu, Peak);

    /// <summary>
    /// Ten chords match ten bars. The melody's G# falls in the bars over E, where it belongs to the
    /// chord.
    /// </summary>
    public static AudioClip Dungeon() => new Tune(80f, ["Am", "Am", "F", "E", "Am", "Dm", "E", "Am", "F", "E"])
        .Drone("A2", 0.12f)
        .Pad(3, 0.045f)
        .Bass(2, 0.25f, [0], [2])
        .Kick(0.12f, 0)
        .Arpeggio(4, 0.05f, [0, -1, 2, -1, 3, -1, 2, -1])
        .Melody([
            "E4:4 A4:4", "C5:2 B4:2 A4:4", "A4:2 C5:2 F4:4", "G#4:4 B4:2 E4:2",
            "A4:2 C5:2 E5:4", "D5:2 C5:2 A4:4", "B4:2 G#4:2 E4:4", "A4:8", "-:4 C5:2 A4:2", "G#4:4 E4:4",
        ], 0.2f, Wave.Triangle)
        .Finish(SoundNames.MusicDungeon, Peak);
}
