namespace Pelmora.Engine.Physics;

/// <summary>Called at the end of every later physics step while a trigger contact lasts.</summary>
public interface ITriggerStay2D
{
    void OnTriggerStay2D(Collider2D other);
}
