/*
 * Composes the two map tunes as chains of Tune calls: tempo and chords first, then the
 * accompanying layers, then the melody, and Finish to produce the clip. Each melody string is one
 * bar whose lengths add up to 8, a note without a number counting as 1.
 */
using Pelmora.Engine.Audio;

namespace Pelmora.content.sound;

// The two tunes of the maps: one bouncy, one a music box.
public static partial class GameMusic
{
    private static readonly string[] Normal1Tune =
    [
        "B4 D5 G5:2 F#5 G5 A5:2", "F#5:2 D5:2 A4:4", "G5 F#5 E5:2 B4:2 E5:2", "E5:2 D5 C5 D5:4",
        "B4 D5 G5:2 A5 B5 A5:2", "F#5:2 A5:2 D5:4", "E5 E5 G5:2 F#5 E5 D5:2", "C5:2 B4:2 A4:2 D5:2",
    ];

    /// <summary>
    /// Sixteen chords carry an eight-bar melody twice. The second pass starts at bar 8 in another
    /// wave, over the same eight chords.
    /// </summary>
    public static AudioClip Normal1() => new Tune(116f, ["G", "D", "Em", "C", "G", "D", "C", "D", "G", "D", "Em", "C", "G", "D", "C", "D"])
        .Pad(4, 0.04f, Wave.Triangle)
        .Bass(2, 0.3f, [0, 2], [1, 3])
        .Kick(0.25f, 0, 2)
        .Shaker(0.05f)
        .Melody(Normal1Tune, 0.2f, Wave.SoftSquare)
        .Melody(Normal1Tune, 0.2f, Wave.Triangle, startBar: 8)
        .Finish(SoundNames.MusicNormal1, Peak);

    public static AudioClip Normal2() => new Tune(96f, ["F", "C", "Dm", "Bb", "F", "C", "Bb", "C", "Dm", "Bb", "F", "C"])
        .Pad(3, 0.05f)
        .Bass(2, 0.28f, [0], [2])
        .Arpeggio(5, 0.07f, [0, 1, 2, 3, 2, 1, 0, 1])
        .Melody([
            "A5:4 C6:2 A5:2", "G5:6 E5:2", "F5:4 A5:2 F5:2", "D5:6 -:2",
            "C5:2 F5:2 A5:2 G5:2", "E5:4 G5:4", "F5:2 D5:2 Bb4:2 D5:2", "C5:8",
            "A4:2 D5:2 F5:2 A5:2", "G5:4 F5:2 D5:2", "C5:2 F5:2 A5:4", "G5:4 E5:2 C5:2",
        ], 0.18f, Wave.Bell)
        .Finish(SoundNames.MusicNormal2, Peak);
}
