using Pelmora.Engine.Rendering;

namespace Pelmora.Engine.Animation;

/// <summary>
/// What an animator can colour and re-picture: images and other drawn elements.
/// Alpha tracks write color.a, tint tracks write the whole colour, sprite tracks write sprite.
/// </summary>
public interface IAnimatedGraphic
{
    Color color { get; set; }

    Sprite? sprite { get; set; }
}
