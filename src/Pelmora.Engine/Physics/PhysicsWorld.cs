namespace Pelmora.Engine.Physics;

/// <summary>
/// Bodies, colliders, layers and contacts. Stepped by the world at 0.02 s of scaled time; each step
/// moves the bodies, pushes dynamic ones out of walls, then delivers the trigger callbacks.
/// Everything is brute force over the registered colliders: a map holds a few hundred at most.
/// </summary>
public sealed partial class PhysicsWorld
{
    internal PhysicsWorld()
    {
        _layerNames[0] = "Default";
    }

    /// <summary>Moves bodies, resolves walls, then delivers trigger callbacks.</summary>
    internal void Step(float dt)
    {
        Prepare();
        MoveBodies(dt);
        FindTriggerContacts();
        DeliverTriggerEvents();
    }
}
