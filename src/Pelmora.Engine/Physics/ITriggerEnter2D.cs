namespace Pelmora.Engine.Physics;

/// <summary>Called at the end of the physics step in which a trigger contact begins.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}
