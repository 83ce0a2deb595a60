using System.Collections.Concurrent;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Content;

/// <summary>
/// Painted sprites and synthesised clips made once per process and shared by every World: they are immutable
/// and their makers depend on nothing but their name. Workers can make them ahead of need.
/// </summary>
public static class SharedContent
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Sprites = new();
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Clips = new();

    public static Lazy<Sprite> Sprite(string name, Func<Sprite> paint) =>
        Sprites.GetOrAdd(name, static (_, p) => new Lazy<Sprite>(p, LazyThreadSafetyMode.ExecutionAndPublication), paint);

    public static Lazy<AudioClip> Clip(string name, Func<AudioClip> make) =>
        Clips.GetOrAdd(name, static (_, m) => new Lazy<AudioClip>(m, LazyThreadSafetyMode.ExecutionAndPublication), make);

    /// <summary>Makes the pictures and sounds on worker threads, at most <paramref name="workers"/> at a time;
    /// a caller that needs one before its worker is done waits for that one only.</summary>
    public static Task Prepare(IReadOnlyList<Lazy<Sprite>> sprites, IReadOnlyList<Lazy<AudioClip>> clips, int workers) =>
        Task.Run(() =>
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) };
            Parallel.ForEach(sprites, options, static s => _ = s.Value);
            Parallel.ForEach(clips, options, static c => _ = c.Value);
        });
}
