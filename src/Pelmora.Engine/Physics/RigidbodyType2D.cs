namespace Pelmora.Engine.Physics;

/// <summary>Dynamic bodies move and are stopped by walls; kinematic ones move through everything; static ones stay.</summary>
public enum RigidbodyType2D
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
