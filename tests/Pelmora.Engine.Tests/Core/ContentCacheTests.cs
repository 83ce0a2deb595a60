/*
 * Covers the on-disk cache that carries painted sprites and generated sounds from one run to the
 * next. Each test saves through one ContentCache, then plays the next run by opening the same
 * folder and key again and asking SharedContent for the same names. The factories passed there
 * reveal whether an item came from the file or was made anew. SharedContent outlives a single
 * test, so the names must not repeat. Damaged alters a saved file's bytes to show how far each
 * kind of damage spreads.
 */
using Pelmora.Engine.Audio;
using Pelmora.Engine.Content;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Tests.Storage;

namespace Pelmora.Engine.Tests.Core;

public class ContentCacheTests
{
    /// <summary>
    /// Becomes part of the file name, as in content-0123abcd.bin, which is why a key like "../x" is
    /// refused further down.
    /// </summary>
    private const string Key = "0123abcd";

    // The shared content lives for the whole test run: every test paints under names of its own.
    private static string[] FreshNames(int count)
    {
        // One GUID per call keeps names apart even between cases of the same theory, which would
        // otherwise find each other's sprites in the shared content.
        var run = Guid.NewGuid().ToString("N");
        return Enumerable.Range(0, count).Select(i => $"test/kept/{run}/{i}").ToArray();
    }

    /// <summary>
    /// The seed alone decides size and pixels, so equal seeds give equal pictures and a different
    /// seed shows that another picture was handed out. Sides run from 8 to 89, as the upper bound
    /// of Next is exclusive, with four bytes for each pixel.
    /// </summary>
    private static Sprite Picture(string name, int seed)
    {
        var random = new Random(seed);
        int width = random.Next(8, 90), height = random.Next(8, 90);
        var pixels = new byte[width * height * 4];
        random.NextBytes(pixels);
        return new Sprite(name, width, height, pixels, 0.25f, bled: true);
    }

    private static AudioClip Sound(string name, int seed)
    {
        var random = new Random(seed);
        var samples = new float[random.Next(100, 5000)];
        // NextDouble lies in 0 to 1, so doubling and subtracting 1 spreads the samples over -1 to
        // 1.
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(random.NextDouble() * 2 - 1);
        return new AudioClip(name, samples, 22050);
    }

    [Fact]
    public void The_next_run_takes_the_kept_pictures_instead_of_painting_them()
    {
        using var folder = new TempFolder();
        var names = FreshNames(3);
        var made = names.Select((n, i) => Picture(n, i)).ToList();
        var sounds = FreshNames(2).Select((n, i) => Sound(n, i)).ToList();
        Assert.True(ContentCache.Open(folder.Path, Key).Save(made, sounds));

        // Opening must come before the lookups below: it is what offers the kept items to
        // SharedContent. Their factories throw, so a single item missing from the file fails the
        // test.
        var next = ContentCache.Open(folder.Path, Key);
        Assert.Equal("3 pictures and 2 sounds kept", next.Outcome);
        foreach (var expected in made)
        {
            var taken = SharedContent.Sprite(expected.name, () => throw new InvalidOperationException("painted again")).Value;
            Assert.Equal((expected.width, expected.height, expected.unitsPerPixel, true), (taken.width, taken.height, taken.unitsPerPixel, taken.bled));
            Assert.Equal(expected.pixels, taken.pixels);
        }
        foreach (var expected in sounds)
        {
            var taken = SharedContent.Clip(expected.name, () => throw new InvalidOperationException("made again")).Value;
            Assert.Equal(expected.sampleRate, taken.sampleRate);
            // Kept at 16 bits: what reaches the speaker is the same sample.
            Assert.Equal(expected.samples.Select(SixteenBit.Of), taken.samples.Select(SixteenBit.Of));
        }
        // Lacks is false when the file holds all that is passed in, and one unknown picture or one
        // unknown sound is enough to turn it true.
        Assert.False(next.Lacks(made, sounds));
        Assert.True(next.Lacks([.. made, Picture(FreshNames(1)[0], 9)], sounds));
        Assert.True(next.Lacks(made, [.. sounds, Sound(FreshNames(1)[0], 9)]));
    }

    /// <summary>
    /// Ways to spoil a saved file, each applied by Damaged. The Cut cases shorten the file, the
    /// Flipped cases keep its length and change one byte, and HugeSecondPicture overwrites a size
    /// field.
    /// </summary>
    public enum Damage { OtherBuild, Junk, Empty, CutInHeader, CutInSecondPicture, FlippedInSecondPicture, HugeSecondPicture, FlippedInSound }

    // Which of three pictures are still taken from a damaged file; the others are painted as if there were none.
    [Theory]
    [InlineData(Damage.OtherBuild, new bool[] { false, false, false })]
    [InlineData(Damage.Junk, new bool[] { false, false, false })]
    [InlineData(Damage.Empty, new bool[] { false, false, false })]
    [InlineData(Damage.CutInHeader, new bool[] { false, false, false })]
    [InlineData(Damage.CutInSecondPicture, new bool[] { true, false, false })]
    [InlineData(Damage.FlippedInSecondPicture, new bool[] { true, false, true })]
    [InlineData(Damage.HugeSecondPicture, new bool[] { true, false, false })]
    [InlineData(Damage.FlippedInSound, new bool[] { true, true, true })]
    public void A_damaged_file_costs_only_the_pictures_it_damaged(Damage damage, bool[] taken)
    {
        using var folder = new TempFolder();
        var names = FreshNames(3);
        var made = names.Select((n, i) => Picture(n, 10 + i)).ToList();
        var sound = Sound(FreshNames(1)[0], 20);
        var cache = ContentCache.Open(folder.Path, Key);
        Assert.True(cache.Save(made, [sound]));
        // The damage is done after a good save and before the next open, so the second
        // ContentCache meets it as a later run would.
        File.WriteAllBytes(cache.FilePath, Damaged(File.ReadAllBytes(cache.FilePath), damage));

        var next = ContentCache.Open(folder.Path, Key);
        for (var i = 0; i < made.Count; i++)
        {
            var painted = false;
            // Seeds from 100 differ from the saved 10 to 12, so comparing pixels tells a kept
            // picture from a repainted one.
            var fresh = Picture(names[i], 100 + i);
            var got = SharedContent.Sprite(names[i], () => { painted = true; return fresh; }).Value;
            Assert.Equal(!taken[i], painted);
            Assert.Equal(taken[i] ? made[i].pixels : fresh.pixels, got.pixels);
        }
        // The sound comes after the pictures: what damages a picture before it costs the sound too.
        var remade = Sound(sound.name, 21);
        // The sound can be read only if reading got past the third picture. With a cut second
        // picture taken[2] is false and the sound is remade; with a flipped byte there taken[2] is
        // true, and the sound survives.
        var soundTaken = taken[2] && damage != Damage.FlippedInSound;
        var gotSound = SharedContent.Clip(sound.name, () => remade).Value;
        // Getting the very instance the factory returned proves the sound was made again, not
        // read.
        Assert.Equal(!soundTaken, ReferenceEquals(remade, gotSound));
        Assert.Equal((soundTaken ? sound : remade).samples.Select(SixteenBit.Of), gotSound.samples.Select(SixteenBit.Of));
        // A flipped byte is found only when its picture or sound is read; the rest is seen on opening.
        if (damage is not (Damage.FlippedInSecondPicture or Damage.FlippedInSound))
            Assert.NotEqual("3 pictures and 1 sounds kept", next.Outcome);
    }

    /// <summary>
    /// Builds the damaged bytes from a good file. It reads the entry table first, while the file is
    /// still intact, because the offsets found there say where to cut or flip.
    /// </summary>
    private static byte[] Damaged(byte[] file, Damage damage)
    {
        var (entries, clips, _) = ContentFile.Read(file, Key);
        var second = entries[1];
        switch (damage)
        {
            case Damage.OtherBuild:
                using (var other = new MemoryStream())
                {
                    // A well-formed but empty content file under another key, so nothing but the
                    // key and the lack of entries sets it apart.
                    ContentFile.Write(other, "ffff", [], []);
                    return other.ToArray();
                }
            case Damage.Junk:
                return "not pictures at all, just words"u8.ToArray();
            case Damage.Empty:
                return [];
            case Damage.CutInHeader:
                return file[..20];
            case Damage.CutInSecondPicture:
                // Ends halfway through the second picture's data: the first picture is whole,
                // while the third and the sound are gone.
                return file[..(second.offset + second.length / 2)];
            case Damage.FlippedInSecondPicture:
                // XOR with a non-zero value is sure to change the byte, whatever it was, and the
                // file keeps its length, so later entries stay where they were.
                file[second.offset + second.length / 2] ^= 0x5A;
                return file;
            case Damage.FlippedInSound:
                file[clips[0].offset + clips[0].length / 2] ^= 0x5A;
                return file;
            default:
                // The width, written just before the height, the scale, the flag and the length.
                BitConverter.GetBytes(100_000).CopyTo(file, second.offset - 4 - 1 - 4 - 4 - 4);
                return file;
        }
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_clears_away_older_builds_and_cut_off_writes()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("content-99999999.bin"), "an older build");
        File.WriteAllText(folder.File("pictures-0123abcd.bin"), "a build that kept pictures only");
        File.WriteAllText(folder.File("content-0123abcd.1.old.tmp"), "cut off long ago");
        // Age separates the two temporary files: the one last written three hours ago is cleared
        // away, while the one written just now may belong to another running process and stays.
        File.SetLastWriteTimeUtc(folder.File("content-0123abcd.1.old.tmp"), DateTime.UtcNow.AddHours(-3));
        File.WriteAllText(folder.File("content-0123abcd.2.now.tmp"), "another run writing now");
        File.WriteAllText(folder.File("prefs.json"), "{}");

        var cache = ContentCache.Open(folder.Path, Key);
        Assert.True(cache.Save([Picture(FreshNames(1)[0], 1)], [Sound(FreshNames(1)[0], 1)]));

        // The old build's file, the pictures-only file and the stale temporary file are gone. The
        // unrelated prefs.json is untouched.
        Assert.Equal(["content-0123abcd.2.now.tmp", "content-0123abcd.bin", "prefs.json"], folder.Names());
        Assert.Throws<ArgumentException>(() => ContentCache.Open(folder.Path, "../x"));
    }

    [Fact]
    public void A_disk_that_refuses_the_file_is_reported_and_nothing_is_left_behind()
    {
        using var folder = new TempFolder();
        // A plain file occupies the path given as the cache folder, so no folder can be made there
        // and the save has to fail.
        File.WriteAllText(folder.File("cache"), "a file where the folder should be");
        var cache = ContentCache.Open(folder.File("cache"), Key);

        Assert.False(cache.Save([Picture(FreshNames(1)[0], 2)], []));
        Assert.StartsWith("could not be written", cache.Outcome);
        // The blocking file is the sole entry left, so the failed save dropped no temporary file
        // beside it.
        Assert.Equal(["cache"], folder.Names());
    }
}
