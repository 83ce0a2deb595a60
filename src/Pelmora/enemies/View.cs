using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>The picture object that shrinks while its walker passes under a bridge.</summary>
public sealed class View : Component
{
    public GameObject? _view;

    public GameObject? GetView => _view;
}
