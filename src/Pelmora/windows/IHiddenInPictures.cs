using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>Something drawn over the game that a picture of the screen leaves out (a notice, the focus ring).</summary>
public interface IHiddenInPictures
{
    GameObject gameObject { get; }
}
