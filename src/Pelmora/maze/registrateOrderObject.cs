using Pelmora.Engine.Scene;

namespace Pelmora.maze;

/// <summary>Puts a moving object into the draw-order pass of the game scene, and takes it out when it goes.</summary>
public sealed class registrateOrderObject : Component
{
    private orderController? _joined;

    protected override void Start()
    {
        _joined = orderController.instance;
        _joined?.addLookThings(gameObject);
    }

    protected override void OnDestroy() => _joined?.removeLookThings(gameObject);
}
