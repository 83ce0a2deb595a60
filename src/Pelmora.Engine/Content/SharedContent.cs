using System.Collections.Concurrent;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Content;

/// <summary>
/// Painted sprites and synthesised clips made once per process and shared by every World: they are immutable
/// and their makers depend on nothing but their name. Workers can make them ahead of need (pictures with their
/// clear pixels coloured for filtering, so the host has nothing left to do but upload them), and a picture kept
/// from an earlier run (see <see cref="ContentCache"/>) is taken instead of painting it again, a sound instead of
/// synthesising it.
/// </summary>
public static class SharedContent
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Sprites = new();
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Clips = new();

    // Pictures offered from an earlier run, each taken at most once; one that can't be read is painted after all.
    private static readonly ConcurrentDictionary<string, Func<Sprite?>> Kept = new();
    private static readonly ConcurrentDictionary<string, Func<AudioClip?>> KeptClips = new();

    public static Lazy<Sprite> Sprite(string name, Func<Sprite> paint) =>
        Sprites.GetOrAdd(name, static (n, p) => new Lazy<Sprite>(() => TakeKept(n) ?? AlphaBleed.Bled(p()), LazyThreadSafetyMode.ExecutionAndPublication), paint);

    public static Lazy<AudioClip> Clip(string name, Func<AudioClip> make) =>
        Clips.GetOrAdd(name, static (n, m) => new Lazy<AudioClip>(() => TakeKeptClip(n) ?? m(), LazyThreadSafetyMode.ExecutionAndPublication), make);

    /// <summary>Offers a picture of an earlier run for a name: the first ask for that name takes it instead of
    /// painting (if nobody has painted it yet). <paramref name="read"/> answers null when it can't be read.</summary>
    public static void Offer(string name, Func<Sprite?> read) => Kept.TryAdd(name, read);

    /// <summary>Offers a sound of an earlier run for a name, as <see cref="Offer"/> does a picture.</summary>
    public static void OfferClip(string name, Func<AudioClip?> read) => KeptClips.TryAdd(name, read);

    /// <summary>Every sprite made so far (painted or taken), for keeping them for the next run.</summary>
    public static IEnumerable<Sprite> MadeSprites() =>
        Sprites.Values.Where(static s => s.IsValueCreated).Select(static s => s.Value);

    /// <summary>Every clip made so far (synthesised or taken), for keeping them for the next run.</summary>
    public static IEnumerable<AudioClip> MadeClips() =>
        Clips.Values.Where(static c => c.IsValueCreated).Select(static c => c.Value);

    /// <summary>Makes the pictures and sounds on worker threads, at most <paramref name="workers"/> at a time;
    /// a caller that needs one before its worker is done waits for that one only. The sounds go first: a piece of
    /// music takes longer to make than any picture, and the pictures share the other workers meanwhile.</summary>
    public static Task Prepare(IReadOnlyList<Lazy<Sprite>> sprites, IReadOnlyList<Lazy<AudioClip>> clips, int workers) =>
        Task.Run(() =>
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) };
            var work = clips.Select(static c => (Action)(() => _ = c.Value)).Concat(sprites.Select(static s => (Action)(() => _ = s.Value)));
            Parallel.ForEach(work, options, static make => make());
        });

    private static AudioClip? TakeKeptClip(string name)
    {
        if (!KeptClips.TryRemove(name, out var read)) return null;
        var clip = read();
        return clip != null && clip.name == name ? clip : null;
    }

    private static Sprite? TakeKept(string name)
    {
        if (!Kept.TryRemove(name, out var read)) return null;
        var sprite = read();
        return sprite != null && sprite.name == name ? sprite : null;
    }
}
