namespace Pelmora.Engine.Physics;

/// <summary>
/// Called at the end of the physics step after a trigger contact ended: the shapes parted, a side was
/// disabled, deactivated or destroyed, or a layer or pair switch turned the contact off.
/// </summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}
