namespace Pelmora.Engine.Rendering;

/// <summary>A component that draws itself when its object is drawn.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer);
}
