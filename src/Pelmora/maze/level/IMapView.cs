using System.Numerics;
using Pelmora.Engine.Scene;

namespace Pelmora.maze.level;

/// <summary>The scrolling view the map sits in.</summary>
public interface IMapView
{
    /// <summary>Sizes the scrollable content for cells of that size and answers the content size.</summary>
    Vector2 setSizeScrollContent(float widthCell, float heightCell);

    /// <summary>The object the view follows.</summary>
    void setPerson(Transform? person);
}
