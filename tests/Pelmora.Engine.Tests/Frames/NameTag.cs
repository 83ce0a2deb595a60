using System.Numerics;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>Draws its object's name as a text, so the draw calls spell out the draw order.</summary>
public sealed class NameTag : Component, IDrawable
{
    public void Draw(IRenderer renderer) =>
        renderer.DrawText(new TextDraw(gameObject.name, 10, Color.white, Matrix3x2.Identity, default, TextAlign.MiddleCenter, false));
}
