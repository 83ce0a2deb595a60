using Raylib_cs;
using Pelmora.Engine.Rendering;
using EngineColor = Pelmora.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Pelmora.Desktop.Rendering;

/// <summary>
/// Draws the world into the virtual screen (the host has begun texture mode on it). Virtual units are y up,
/// raylib's are y down: a point (x, y) lands at (x, 1080 - y).
/// </summary>
public sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    private readonly List<Texture2D> _textures = new();
    private readonly HostFont _font;

    public RaylibRenderer(HostFont font) => _font = font;

    public int TextureCount => _textures.Count;

    public void Begin(EngineColor background)
    {
        Raylib.ClearBackground(ToRaylib(background));
        // Colour blends as usual; alpha adds up as "over", so the virtual screen stays opaque
        // where it is covered and screenshots and the window show the same picture.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void End() => Raylib.EndBlendMode();

    public void Dispose()
    {
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    internal static RlColor ToRaylib(EngineColor c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float v) => float.IsNaN(v) ? (byte)0 : (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private Texture2D TextureOf(Sprite sprite)
    {
        if (sprite.HostHandle is SpriteTexture cached && ReferenceEquals(cached.Owner, this)) return cached.Texture;
        var texture = TextureUpload.FromSprite(sprite);
        _textures.Add(texture);
        sprite.HostHandle = new SpriteTexture(texture, this);
        return texture;
    }
}
