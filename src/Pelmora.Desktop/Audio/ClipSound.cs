using Raylib_cs;

namespace Pelmora.Desktop.Audio;

/// <summary>What a clip's HostHandle holds: its loaded sound (not valid when loading failed) and the backend owning it.</summary>
public sealed class ClipSound(Sound sound, bool valid, object owner)
{
    public Sound Sound { get; } = sound;

    public bool Valid { get; } = valid;

    public object Owner { get; } = owner;
}
