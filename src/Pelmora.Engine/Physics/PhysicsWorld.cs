namespace Pelmora.Engine.Physics;

/// <summary>Bodies, colliders, layers and contacts. Stepped by the world at 0.02 s of scaled time.</summary>
public sealed partial class PhysicsWorld
{
    internal PhysicsWorld() { }

    /// <summary>Moves bodies, resolves walls, then delivers trigger callbacks.</summary>
    internal void Step(float dt)
    {
    }
}
