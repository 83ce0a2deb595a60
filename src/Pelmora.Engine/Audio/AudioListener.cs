using System.Runtime.CompilerServices;
using Pelmora.Engine.Hosting;

namespace Pelmora.Engine.Audio;

/// <summary>
/// The master volume of a world: kept here because the backend can only be told it, not asked.
/// Starts at 1; scales every voice of the world.
/// </summary>
public static class AudioListener
{
    private static readonly ConditionalWeakTable<World, StrongBox<float>> Volumes = new();

    public static float GetVolume(World world) => Volumes.TryGetValue(world, out var box) ? box.Value : 1f;

    /// <summary>Clamped to 0..1 and handed to the backend.</summary>
    public static void SetVolume(World world, float volume)
    {
        var v = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        Volumes.AddOrUpdate(world, new StrongBox<float>(v));
        world.AudioBackend.SetMasterVolume(v);
    }
}
