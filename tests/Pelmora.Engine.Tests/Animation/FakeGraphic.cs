using Pelmora.Engine.Animation;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Animation;

/// <summary>The least an animator can colour: a colour and a sprite.</summary>
public sealed class FakeGraphic : Component, IAnimatedGraphic
{
    public Color color { get; set; } = Color.white;

    public Sprite? sprite { get; set; }
}
