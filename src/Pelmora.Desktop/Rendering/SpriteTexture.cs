using Raylib_cs;

namespace Pelmora.Desktop.Rendering;

/// <summary>What a sprite's HostHandle holds: its texture and the renderer that owns (and frees) it.</summary>
public sealed class SpriteTexture(Texture2D texture, object owner)
{
    public Texture2D Texture { get; } = texture;

    public object Owner { get; } = owner;
}
